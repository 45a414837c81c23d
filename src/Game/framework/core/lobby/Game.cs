using kalvo;

/// <summary>The lobby scene's own component. For delayed calls see <see cref="kalvo.Game"/>.</summary>
public sealed class Game : Component
{
    public void OnPlayInterstitialAd()
    {
        if (GMSExt.IsSkipNextINTER_Ad)
            GMSExt.IsSkipNextINTER_Ad = false;
        else
            AdManager.instance.TryPlayInterstitialAd(null, InterstitialAdType.LEVEL_END, "0");
    }

    protected override void CreateStep() => Clock.Scale = 1f;
}
