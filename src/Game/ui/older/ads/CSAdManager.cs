/*
 * Most of the answers compare MaxLevel with a fixed threshold, read afresh from the player at each
 * call: above 2 opens the level-up offer, above 3 everything, above 4 the shop. The methods for
 * today's offers return constants, so a caller that asks them first goes no further.
 */
using Kx.Data;

namespace mirta;

/// <summary>When the older panels may offer an advertisement. The daily gold offer is switched off and pays nothing.</summary>
public sealed class CSAdManager : MirtaSingleton<CSAdManager>
{
    public const int winGoldDouble = 2;
    public const int dayGetGoldADCount = 5;
    public const int dayGetLevelUpADCount = 10;
    public const int allADUnlockLevel = 8;

    public static readonly int[] dayGetGoldADRates = [20, 25, 30, 35, 40];

    private PlayerProxy? pProxy;

    public bool useReliveAD { get; set; }

    /// <summary>
    /// Looked up at the first use and then kept.
    /// </summary>
    public PlayerProxy PProxy => pProxy ??= KxCore.Core.DCore.getNetworkProxy<PlayerProxy>()!;
    public int MaxLevel => kalvo.Player.instance.s_primaryMaxLevel;
    public bool CanPlayAllAD => MaxLevel > 3;
    public bool CanPlayLevelUpAD => MaxLevel > 2;
    public bool CanPlayDailyGoldAD => MaxLevel > 2;
    public bool CanShowShop => MaxLevel > 4;

    public bool IsToday() => false;

    public bool CanPlayTodayGoldAD() => false;

    public bool CanPlayUpgradeAD() => false;

    public int GetDailyGold(int index) => 0;
}
