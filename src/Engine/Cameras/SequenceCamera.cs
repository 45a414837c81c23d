namespace Ridgeline.Engine.Cameras;

/// <summary>Shows virtual cameras one after another, and stays on the last.</summary>
public sealed class SequenceCamera : RigCamera
{
    private float elapsed;

    public List<Shot> Shots { get; set; } = [];

    internal override (VirtualCamera? Camera, CameraBlend? Blend) Direct(float seconds)
    {
        if (Shots.Count == 0)
            return default;
        int current = 0;
        for (float left = elapsed; current < Shots.Count - 1 && left >= Shots[current].Hold; current++)
            left -= Shots[current].Hold;
        elapsed += seconds;
        return (Shots[current].Camera.IfAlive(), Shots[current].Blend);
    }

    internal override bool Controls(RigCamera other)
    {
        foreach (Shot shot in Shots)
        {
            if (shot.Camera == other)
                return true;
        }

        return false;
    }

    protected override void EnableStep()
    {
        base.EnableStep();
        elapsed = 0f;
    }

    /// <summary>A camera, the seconds it is held for and the blend into it.</summary>
    public record struct Shot(VirtualCamera Camera, float Hold, CameraBlend Blend = default);
}
