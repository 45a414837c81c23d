namespace Ridgeline.Engine.Animation;

/// <summary>Eases out of the pose last shown, so that a fade can begin in the middle of another.</summary>
internal sealed class Fade(Channel[] channels)
{
    private readonly Vector4[] shown = new Vector4[channels.Length];
    private readonly Vector4[] origin = new Vector4[channels.Length];
    private bool hasShown;
    private float seconds;
    private float elapsed;

    public bool IsRunning => elapsed < seconds;

    public void Begin(float overSeconds)
    {
        shown.CopyTo(origin, 0);
        (seconds, elapsed) = (hasShown ? overSeconds : 0f, 0f);
    }

    public void Advance(float delta) => elapsed += MathF.Abs(delta);

    public void Soften(Span<Vector4> pose)
    {
        for (int index = 0; IsRunning && index < pose.Length; index++)
            pose[index] = channels[index].Mix(origin[index], pose[index], Scalar.Smooth(elapsed / seconds));
        pose.CopyTo(shown);
        hasShown = true;
    }
}
