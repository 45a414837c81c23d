/*
 * Normalises the direction on construction, so that At takes a true distance, not a multiple.
 */
namespace Ridgeline.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
