namespace mirta;

/// <summary>When the older panels may offer an advertisement. The daily gold offer is switched off and pays nothing.</summary>
public sealed class CSAdManager : MirtaSingleton<CSAdManager>
{
    public int MaxLevel => kalvo.Player.instance.s_primaryMaxLevel;
    public bool CanPlayAllAD => MaxLevel > 3;
    public bool CanPlayLevelUpAD => MaxLevel > 2;
    public bool CanPlayDailyGoldAD => MaxLevel > 2;
    public bool CanShowShop => MaxLevel > 4;

    public bool CanPlayTodayGoldAD() => false;

    public int GetDailyGold(int index) => 0;
}
