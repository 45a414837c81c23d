namespace kalvo;

/// <summary>
/// Where screens ask for advertisements. Only rewarded ones, which the player asks for, ever show: the entry points for banners,
/// rectangles and interstitials return at once or hide.
/// </summary>
public sealed partial class AdManager : Component
{
    private const int PreloadLevelsAhead = 6;

    /// <summary>Placed in the first scene, so it exists before any screen.</summary>
    public static AdManager instance { get; private set; } = null!;

    public static bool AdEnable { get; set; } = true;

    /// <summary>The time stamp at which an advertisement last closed or paid.</summary>
    public static long LastAdClosedTime { get; set; }

    public static bool IsInitialized => instance.IsAlive() && instance.adProvider is { IsSdkInitialized: true };

    // Thresholds are counted in cleared primary levels.
    public static int noAdLevel => ContrastTest.IsOpenADInLevel1 ? 3 : 8;
    public static int noBannerLevel => noAdLevel;
    public static bool isOverNoAdLevel => Player.instance.s_primaryMaxLevel >= noAdLevel;
    public static bool isOverNoBannerLevel => Player.instance.s_primaryMaxLevel >= noBannerLevel;
    public static bool needPrepareAD => Player.instance.s_primaryMaxLevel >= noAdLevel - PreloadLevelsAhead;

    /// <summary>Null until the start step.</summary>
    public AdProvider? adProvider { get; private set; }

    public AdState interstitialAdState => AdState.Nil;

    private AdProvider? BannerProvider => isOverNoBannerLevel ? adProvider : null;

    public void CreateBanner()
    {
    }

    public void DestoryBanner() => adProvider?.DestoryBanner();

    /// <summary>Hides the banner either way.</summary>
    public void SetBannerVisible(bool visible) => BannerProvider?.SetBannerVisible(false);

    public void ShowMediumRectangle(int align, int leftMarginInDp, int rightMarginInDp, int topMarginInDp, int bottomMarginInDp) =>
        BannerProvider?.ShowMediumRectangle(align, leftMarginInDp, rightMarginInDp, topMarginInDp, bottomMarginInDp);

    public void HideMediumRectangle() => BannerProvider?.HideMediumRectangle();

    public void LoadInterstitialAd()
    {
    }

    /// <summary>Shows nothing and runs the callback inside the call.</summary>
    public void TryPlayInterstitialAd(Action? callback, InterstitialAdType type, string content) => callback?.Invoke();

    protected override void CreateStep()
    {
        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void StartStep() => adProvider = new VeloraAdsProvider();
}
