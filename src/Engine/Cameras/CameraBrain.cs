namespace Ridgeline.Engine.Cameras;

/// <summary>Gives its object's camera the pose and lens of the live virtual camera, after every other late step.</summary>
[StepOrder(StepOrderAttribute.Last)]
public sealed class CameraBrain : Component
{
    private CameraView? shown;
    private CameraView? blendStart;
    private CameraBlend blend;
    private float blendSeconds;

    /// <summary>The incoming camera and the outgoing one, which is null for the first. Raised before the incoming one is posed.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public bool IgnoresTimeScale { get; set; }

    /// <summary>Between cameras; the first is always cut to.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(BlendStyle.Smooth, 2f);

    /// <summary>The camera shown last, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    protected override void LateFrameStep()
    {
        float seconds = IgnoresTimeScale ? Clock.RealDelta : Clock.Delta;
        if (World.Current.Service<CameraRig>().FindWinner()?.Direct(seconds) is not ({ } wanted, var wantedBlend))
            return;
        if (wanted != Live)
            Activate(wanted, wantedBlend ?? DefaultBlend);
        if (!IsRunning || !wanted.IsAlive())
            return;

        blendSeconds += seconds;
        CameraView view = wanted.Advance(seconds);
        float share = blend.ShareAfter(blendSeconds);
        shown = blendStart is { } start && share < 1f ? CameraView.Mix(start, view, share) : view;
        shown.Value.ApplyTo(Require<Camera>());
    }

    private void Activate(VirtualCamera incoming, CameraBlend newBlend)
    {
        VirtualCamera? outgoing = Live;
        (Live, blendStart, blend, blendSeconds) = (incoming, shown, newBlend, 0f);
        CameraActivated?.Invoke(incoming, outgoing);
    }
}
