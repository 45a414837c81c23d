/*
 * Starts a blinking task on a touch in the upper half and hides the tip when it ends. An interrupt
 * does not stop the task directly: it sets a flag that Blink reads between phases, and then
 * doQuitWork runs after the tip is hidden. A blink that runs its full course does not call
 * doQuitWork.
 */
using Ridgeline.Engine.Tweens;

/// <summary>Blinks over the lower half of the screen when the player touches the upper one.</summary>
public sealed class TouchTipsManager : Component
{
    private const float StepSeconds = 0.5f;
    private const float Dim = 0.5f;
    private const int Blinks = 4;
    private const float InterruptDelay = 0.1f;

    public CanvasImage touchTipsRect = null!;
    public CanvasText txtTips = null!;

    private bool bInterrupt;

    public bool isAnimated { get; private set; }

    /// <summary>Runs when the blinking was interrupted.</summary>
    public Action? doQuitWork { get; set; }

    private SceneObject Tips => touchTipsRect.Transform.Parent!.SceneObject;

    public void tryShowTips(Vector2 screenTouchPos)
    {
        // Heights count from the bottom, so a touch at exactly half the height still shows the
        // tip.
        if (screenTouchPos.Y < Screen.Height / 2f)
            return;
        Tips.SetActive(true);
        txtTips.Text = "Best Control Area";
        StartTask(Blink());
    }

    public void interrupt() => bInterrupt = true;

    private IEnumerator<Wait> Blink()
    {
        (isAnimated, bInterrupt) = (true, false);
        SetAlpha(Dim);
        // Eight phases of half a second, 4 seconds in all: even ones brighten to 1 and odd ones
        // dim to 0.5. An interrupt takes effect when the current phase ends.
        for (int phase = 0; phase < Blinks * 2 && !bInterrupt; phase++)
        {
            Tween.Value(touchTipsRect.Colour.A, phase % 2 == 0 ? 1f : Dim, StepSeconds, SetAlpha, SceneObject);
            yield return Wait.Seconds(StepSeconds);
        }

        if (bInterrupt)
            yield return Wait.Seconds(InterruptDelay);
        // Cleared before doQuitWork runs, so the callback already finds the blinking over.
        isAnimated = false;
        Tips.SetActive(false);
        if (bInterrupt)
            doQuitWork?.Invoke();
    }

    private void SetAlpha(float alpha) => touchTipsRect.Colour = Colour.White with { A = alpha };
}
