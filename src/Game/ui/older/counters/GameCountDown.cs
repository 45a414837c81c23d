/*
 * Each OnCountDown call redraws the clock text, the bar and its colour from the values passed in,
 * so no time is counted here. The first call with 5 seconds or less left also starts the warning
 * clip and the Warn task. From then on Warn keeps its own pace and no longer looks at the time.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;

/// <summary>The bar of a level's time limit, which sounds a warning over the last seconds.</summary>
public sealed class GameCountDown : OlderPanel
{
    private const float WarnFrom = 5f;
    private const int Beeps = 4;

    public CanvasSlider mSlider = null!;
    public CanvasText countDown = null!;
    public CanvasImage sliderFill = null!;
    public Art? slider_red, slider_yellow, slider_blue;
    public ClipPlayer sliaderAni = null!;

    /// <summary>
    /// True while the warning is still to come, and false from the moment it starts.
    /// </summary>
    private bool isWarning = true;

    /// <param name="progress">The share of the time that is left.</param>
    public void OnCountDown(float time, float progress)
    {
        (int minute, int second) = ((int)(time / 60f), (int)(time % 60f));
        // Fractions are cut off, so 65.9 seconds reads 01:05.
        countDown.Text = $"{minute:D2}:{second:D2}";
        mSlider.Value = progress;
        sliderFill.Art = progress >= 0.66f ? slider_blue : progress >= 0.33f ? slider_yellow : slider_red;
        // A time of exactly 0 does not start the warning, so a level without time left stays
        // silent here.
        if (!isWarning || time is > WarnFrom or 0f)
            return;
        isWarning = false;
        Play(sliaderAni, "WarningAni");
        StartTask(Warn());
    }

    protected override void CreateStep() => mSlider.Value = 1f;

    /// <summary>
    /// The beeps fall at 0, 1, 2 and 3 seconds, and the closing sound comes at 4.
    /// </summary>
    private static IEnumerator<Wait> Warn()
    {
        for (int beep = 0; beep < Beeps; beep++)
        {
            AudioManager.PlayAudio("SE_WARNING");
            yield return Wait.Seconds(1f);
        }

        AudioManager.PlayAudio("SE_GAMEOVER");
    }
}
