namespace Ridgeline.Engine.Cameras;

/// <summary>Shakes every virtual camera that has a <see cref="ShakeListener"/>.</summary>
public sealed class ShakeSource : Component
{
    public ShakeEnvelope Envelope { get; set; } = new(0f, 0.1f, 0.4f);

    /// <summary>Metres that a velocity of length 1 moves the camera at full strength.</summary>
    public float Amplitude { get; set; } = 0.02f;

    /// <summary>Degrees that it turns the camera likewise.</summary>
    public float Tilt { get; set; } = 0.6f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 11f;

    /// <summary>The first swing goes along the velocity, a world direction. The shake outlives its source.</summary>
    public void Generate(Vector3 velocity) =>
        World.Current.Service<CameraShakes>().Add(new(velocity * Amplitude, velocity * Tilt, Frequency, Envelope));
}
