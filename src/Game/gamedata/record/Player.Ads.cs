/*
 * Keeps one count per advertisement type in the record's AdCountDic and reports when the
 * interstitial count reaches certain values. AddInterstitialAdCount stores the new count before it
 * reads it back to choose a report.
 */
namespace kalvo;

public sealed partial class Player
{
    /// <summary>Keys of the record's advertisement counts. The numbers are stored in the file.</summary>
    public enum AdType { Interstitial, Rewarded, Banner }

    public int rewardAdViews => GetAdCount(AdType.Rewarded);

    public int GetAdCount(AdType type) => Read(_info.AdCountDic, (int)type);

    /// <summary>Adds to the count; it never overwrites.</summary>
    public void SetAdCount(AdType type, int addCount) => Add(_info.AdCountDic, (int)type, addCount);

    /// <summary>
    /// SetAdCount adds, so the wanted total is turned into a difference: with 3 stored and val 5,
    /// it adds 2.
    /// </summary>
    public void SetRewardAdViews(int val) => SetAdCount(AdType.Rewarded, val - rewardAdViews);

    public int GetInterstitialAdSum() => GetAdCount(AdType.Interstitial);

    public void AddInterstitialAdCount()
    {
        SetAdCount(AdType.Interstitial, 1);
        switch (GetInterstitialAdSum())
        {
            // The reports at 15 and 20 go out only within 24 hours of the first login, those at 25
            // and 30 at any time.
            case 15 when !IsFirstLoginPass24():
                GMS.instance.LogFirstDayInterstitialAd_15();
                break;
            case 20 when !IsFirstLoginPass24():
                GMS.instance.LogFirstDayInterstitialAd_20();
                break;
            case 25:
                GMS.instance.LogInterstitialAdSum_25();
                break;
            case 30:
                GMS.instance.LogInterstitialAdSum_30();
                break;
        }
    }
}
