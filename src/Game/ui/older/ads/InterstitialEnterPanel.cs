/*
 * Puts up the notice for the length of its clip, then hands control back and hides it.
 */
using Ridgeline.Engine.Animation;

/// <summary>A notice that an advertisement is about to interrupt.</summary>
public sealed class InterstitialEnterPanel : OlderPanel
{
    public ClipPlayer mAnimation = null!;
    public CanvasText tipWords = null!;
    public SceneObject node = null!;

    public void OnInterstitialEnter(Action? callBack)
    {
        tipWords.Text = Global.isCnVersion ? "即将插播广告，5秒后可跳过" : "Viewing advertisement，you can skip it 5 seconds later";
        node.SetActive(true);
        // The callback runs before the node hides, and is dropped if the panel is destroyed during
        // the wait.
        After(mirta.Utils.GetAnimationLen(mAnimation, "InterstitialAdAni"), () =>
        {
            callBack?.Invoke();
            node.SetActive(false);
        });
    }
}
