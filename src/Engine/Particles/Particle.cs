namespace Ridgeline.Engine.Particles;

/// <summary>Position and velocity are in world space, or in the emitter's if its particles follow it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>A factor on the colour.</summary>
    public float Shade;

    /// <summary>Degrees about <see cref="SpinAxis"/> for a chip, about the line of sight for a sprite.</summary>
    public float Angle;

    public float Spin;
    public Vector3 SpinAxis;
}
