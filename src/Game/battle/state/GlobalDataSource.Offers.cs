using kalvo;
using Mirta;

public sealed partial class GlobalDataSource
{
    /// <summary>A gift pointer is due.</summary>
    public bool isPrepareShow { get; set; }

    public int showGiftPointerCount { get; set; }
    public int passLevelCount_ShowGiftPointer { get; set; }
    public int showHaggleCount { get; set; }
    public int passLevelCount_ShowHagglePointer { get; set; }

    /// <summary>Counts a finished battle towards the next gift pointer and the next haggle.</summary>
    public void CountBattleForOffers()
    {
        Player player = Player.instance;
        if (player.s_primaryMaxLevel >= GlobalConstans.openLevel)
        {
            (bool isDue, passLevelCount_ShowGiftPointer) =
                Count(showGiftPointerCount, passLevelCount_ShowGiftPointer, GlobalConstans.showSpaceLevel);
            isPrepareShow |= isDue;
        }

        if (player.s_primaryMaxLevel >= GlobalConstans.openLevel_Haggle &&
            player.GetCountByRecordType(Player.RecordType.WeaponHaggleID) == 0)
        {
            (bool isDue, passLevelCount_ShowHagglePointer) =
                Count(showHaggleCount, passLevelCount_ShowHagglePointer, GlobalConstans.showSpaceLevel_Haggle);
            if (isDue)
                Centre.OpenWeaponHaggle(Centre.DistributionHaggleWeaponID());
        }
    }

    /// <summary>The first offer is due at once; each later one after its gap in battles, the last gap repeating.</summary>
    private static (bool IsDue, int Passed) Count(int timesShown, int passed, int[] gaps)
    {
        if (timesShown == 0)
            return (true, passed);
        return passed + 1 >= gaps[Math.Min(timesShown, gaps.Length) - 1] ? (true, 0) : (false, passed + 1);
    }
}
