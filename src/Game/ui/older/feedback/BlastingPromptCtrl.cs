/*
 * OnInit remembers the target and half a second later shows the root and starts the clips, after
 * which FrameStep keeps the warning above the target until OnExplode.
 */
using Ridgeline.Engine.Animation;

/// <summary>A warning that hovers over a target until it explodes.</summary>
public sealed class BlastingPromptCtrl : OlderPanel
{
    private const float Delay = 0.5f;
    private const float Height = 0.5f;

    public ClipPlayer mAni = null!;
    public SceneObject? goRoot;

    private Transform? blastTrans;
    private bool isEnter;

    /// <param name="shape">The target's shape object.</param>
    public void OnInit(SceneObject shape)
    {
        blastTrans = shape.Transform;
        After(Delay, () =>
        {
            // Without a live root neither the clips nor the following start.
            isEnter = goRoot.IsAlive();
            Show(true, goRoot);
            if (isEnter)
                OnPlayTipAni();
        });
    }

    /// <summary>
    /// Play gives the clip's length, so the cycle clip begins as the enter clip ends.
    /// </summary>
    public void OnPlayTipAni() => After(Play(mAni, "BlastingPromptEnterAni"), () => Play(mAni, "BlastingPromptCycleAni"));

    public void OnExplode()
    {
        isEnter = false;
        CloseUI();
    }

    protected override void FrameStep()
    {
        // The target can be destroyed before the warning closes, so it is checked each frame.
        if (isEnter && blastTrans.IsAlive())
            Transform.Position = blastTrans.Position + Vector3.Up * Height;
    }
}
