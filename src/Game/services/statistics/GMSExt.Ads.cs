/*
 * Reports the showing and clicking of advertisements as statistics events. Each method builds an
 * event name and its parameters and passes them to Send, which turns the values into text and
 * hands them to VeloraProxy at once. The skip flag stands apart: none of the reporting methods
 * here reads or changes it.
 */
namespace kalvo;

public static partial class GMSExt
{
    /// <summary>Asks the lobby to pass over the next level-end interstitial.</summary>
    public static bool IsSkipNextINTER_Ad { get; set; }

    /// <summary>A screen has granted the reward.</summary>
    public static void LogRewardedAd(this GMS self, RewardedAdType rType)
    {
        // One moment gives two events: a common one that carries the type as a parameter, and one
        // whose name holds the type, such as "EVT_RWD_" and the member's name.
        Send("EVT_REWARDEDAD_SUCCESS", GroupID, ("TYPE", rType), ("LEVEL", Global.currLevel));
        Send($"EVT_RWD_{rType}", GroupID, ("LEVEL", Global.currLevel));
    }

    public static void LogInterstitialAd(this GMS self, InterstitialAdType type, string content)
    {
        // Only the common event needs TYPE, since the second has it in its name; the position goes
        // with both.
        Send("EVT_INT_AD", GroupID, ("TYPE", type), ("Position", content));
        Send($"EVT_INT_{type}", GroupID, ("Position", content));
    }

    public static void LogInterstitialAdSum_25(this GMS self) => Send("InterstitialAd_Sum_25");

    public static void LogInterstitialAdSum_30(this GMS self) => Send("InterstitialAd_Sum_30");

    public static void LogFirstDayInterstitialAd_15(this GMS self) => Send("FirstDay_InterstitialAd_Sum_15");

    public static void LogFirstDayInterstitialAd_20(this GMS self) => Send("FirstDay_InterstitialAd_Sum_20");

    public static void LogBannerShow(this GMS self) => Send("EVT_SHOW_BANNER");

    public static void OnClickAD(this GMS self, string type, int maxLevel, int count) =>
        Send($"EVT_{type}_Click", ("LEVEL", maxLevel), ("count", count));

    /// <summary>
    /// The type becomes part of the event name, so a new type makes a new event; isAD arrives as
    /// "True" or "False".
    /// </summary>
    public static void OnClickFreeAD(this GMS self, string type, int maxLevel, int count, bool isAD) =>
        Send($"EVT_{type}_ClickFreeAD", ("LEVEL", maxLevel), ("count", count), ("isAD", isAD));
}
