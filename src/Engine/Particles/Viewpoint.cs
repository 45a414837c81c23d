namespace Ridgeline.Engine.Particles;

/// <summary>What an effect needs to know of the camera that it is drawn for.</summary>
internal readonly struct Viewpoint(Camera camera, float leastPixels)
{
    private const float PictureHeight = 720f;

    private readonly float leastSizePerMetre = leastPixels / PictureHeight * 2f * MathF.Tan(camera.FieldOfView * Scalar.ToRadians / 2f);
    private readonly Vector3 ahead = camera.Transform.Forward;

    public Vector3 Eye { get; } = camera.Transform.Position;
    public Quaternion Rotation { get; } = camera.Transform.Rotation;

    /// <summary>The size, enlarged if it would be too small to see from here.</summary>
    public float Legible(float size, Vector3 place) => MathF.Max(size, leastSizePerMetre * Vector3.Dot(place - Eye, ahead));

    /// <summary>A unit vector across both the direction and the line of sight.</summary>
    public Vector3 Across(Vector3 direction, Vector3 place) =>
        Vector3.Cross(direction.Unit, (place - Eye).Unit).Unit is var across && across != Vector3.Zero ? across : Rotation * Vector3.Right;
}
