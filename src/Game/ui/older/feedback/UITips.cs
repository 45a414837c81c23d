using Ridgeline.Engine.Animation;

/// <summary>A short refusal. A second one is dropped while the first still shows.</summary>
public sealed class UITips : OlderPanel
{
    public const string Clip = "TipsAnimation";
    public const float ClipSpeed = 0.3f;

    public ClipPlayer mAnimation = null!;
    public CanvasText tipWords = null!;

    public enum TipType { NoCoins, NoAds }

    public void PlayAnimation(TipType type)
    {
        if (mAnimation.Playing?.Name == Clip)
            return;
        tipWords.Text = type == TipType.NoAds ? "PLEASE TRY AGAIN LATER" : "NO ENOUGH COINS";
        Play(mAnimation, Clip, ClipSpeed);
    }
}
