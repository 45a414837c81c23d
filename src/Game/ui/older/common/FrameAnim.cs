/*
 * PlayAnimation shows the object and starts a task that puts each drawing on the image in turn and
 * hides the object at the end.
 */
using Ridgeline.Engine.Drawing;

/// <summary>Shows a list of drawings one after another, then hides.</summary>
public sealed class FrameAnim : Component
{
    public CanvasImage? image;
    public List<Art> animationSprites = [];
    public float delayTime = 0.03f;

    public int AnimationAmount => animationSprites.Count;

    public void PlayAnimation()
    {
        if (AnimationAmount == 0)
            return;
        SceneObject.SetActive(true);
        StartTask(Flip(image ??= Require<CanvasImage>()));
    }

    public void StopAnimation() => SceneObject.SetActive(false);

    protected override void DestroyStep() => StopAnimation();

    private IEnumerator<Wait> Flip(CanvasImage shown)
    {
        foreach ((int index, Art sprite) in animationSprites.Index())
        {
            // Waits only between drawings, so three of them at 0.03 seconds take about 0.06, and
            // the last is followed at once by hiding.
            if (index > 0)
                yield return Wait.Seconds(delayTime);
            shown.Art = sprite;
        }

        StopAnimation();
    }
}
