using Ridgeline.Engine.Animation;

/// <summary>Fires a character's left and right arm in turn, round after round, to try the arms' layers of its state machine.</summary>
public sealed class testGirl : Component
{
    private const int LeftLayer = 1;
    private const int RightLayer = 2;

    public Animator mainAnim = null!;
    public Animator? leftAnim, rightAnim;
    public float animDeltatime;

    /// <summary>Seconds between the shots of a round; a round is three.</summary>
    public float step = 0.1f;

    public void ShowReload() => StartTask(After(1.1f, () => mainAnim.Play("reload")));

    protected override void FrameStep()
    {
        animDeltatime += Clock.Delta;
        if (animDeltatime <= 3f * step)
            return;
        animDeltatime = 0f;
        StartTask(After(step, () => mainAnim.Play("leftFire", LeftLayer)));
        StartTask(After(2f * step, () => mainAnim.Play("rightFire", RightLayer)));
    }

    private static IEnumerator<Wait> After(float seconds, Action play)
    {
        yield return Wait.Seconds(seconds);
        play();
    }
}
