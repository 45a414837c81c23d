namespace Ridgeline.Engine.Cameras;

/// <summary>Something that a brain can show. The highest priority wins, and among equals the one enabled last.</summary>
public abstract class RigCamera : Component
{
    public int Priority { get; set; } = 10;

    /// <summary>Spends a frame as the winner, and says which camera to show and, if it minds, how to blend to it.</summary>
    internal abstract (VirtualCamera? Camera, CameraBlend? Blend) Direct(float seconds);

    internal virtual bool Controls(RigCamera other) => false;

    protected override void EnableStep() => World.Current.Service<CameraRig>().Cameras.Add(this);

    protected override void DisableStep() => World.Current.Service<CameraRig>().Cameras.Remove(this);
}
