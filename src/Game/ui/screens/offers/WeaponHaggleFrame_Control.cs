/*
 * Sells the weapon whose id, currency, current price and advertisement count are kept in the
 * player's record. OnEnter calls Offer, which comes back through GetWeaponBuyCurrencyData to
 * settle the currency and starting price, and UpdateHaggle then draws both buttons from the
 * record. Each advertisement leads to Haggle, which lowers the recorded price until haggleTotal is
 * reached, and Buy asks for the weapon at whatever price stands then. The screen closes either
 * through BuyOverUpdate after a purchase or through the CloseHaggleIcon message when the offer
 * ends without one.
 */
using kalvo;
using Mirta.GameData;
using TimeLimitedActivities;
using static kalvo.Player;
using static Mirta.GlobalConstans;

/// <summary>A timed offer whose price falls with each advertisement. The offer lives in the record, and outlasts this screen.</summary>
public sealed class WeaponHaggleFrame_Control : WeaponOfferScreen
{
    private const int TitleText = 200076;
    private const int CutText = 200077;
    private const int WatchText = 200079;
    private const int LeaveTitleText = 200082;
    private const int LeaveText = 200083;
    /// <summary>
    /// WatchPage and SpentPage are pages of the advertisement button; ReducedPage and FullPricePage
    /// are pages of the buy button.
    /// </summary>
    private const int WatchPage = 0;
    private const int ReducedPage = 1;
    private const int FullPricePage = 2;
    private const int SpentPage = 3;
    /// <summary>
    /// Bounds of a single cut, as shares of the full price.
    /// </summary>
    private const float LeastCut = 0.1f;
    private const float GreatestCut = 0.2f;

    private static Player Record => Player.instance;
    private static int OfferedWeaponID => Record.GetCountByRecordType(RecordType.WeaponHaggleID);
    /// <summary>
    /// Read from the record at each use, so a change made there shows at once in the code that
    /// follows.
    /// </summary>
    private static int s_currentCount => Record.GetCountByRecordType(RecordType.WeaponHaggleCount);
    private static int s_currentValue => Record.GetCountByRecordType(RecordType.WeaponHaggleValue);

    private UI_WeaponHaggleFrame s_root => (UI_WeaponHaggleFrame)p_root;
    private UI_HaggleCountDown s_countDown => s_root.m_countdown;
    private UI_HaggleCommonBtn s_adBtn => s_root.m_btn;
    private UI_HaggleCommonBtn s_buyBtn => s_root.m_btn_buy;
    private Transition s_haggleValueAni => s_buyBtn.m_Star;
    /// <summary>
    /// Taken from the full price and not from the reduced one, so the range stays the same from cut
    /// to cut. Fractions are dropped: 500 gives 50 to 100, and 55 gives 5 to 11.
    /// </summary>
    private int s_haggleMinValue => (int)(s_data_Currency.value * LeastCut);
    private int s_haggleMaxValue => (int)(s_data_Currency.value * GreatestCut);

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        var window = (Common.UI_WeaponHaggleBg)s_root.m_bg;
        window.m_title.Text = Global.GetLanguage(TitleText);
        window.m_close.Clicked.Set(OpenSecondaryConfirmation);
        s_adBtn.m_down.Clicked.Set(PlayAD);
        s_buyBtn.m_down.Clicked.Set(Buy);
    }

    protected override void OnEnter()
    {
        // Comes first, since the range of cuts and UpdateHaggle need the full price and the
        // recorded value that it settles.
        Offer(OfferedWeaponID, s_root.m_title, s_root.m_graph, s_buyBtn);
        s_adBtn.m_times.Text = Global.GetLanguage(WatchText);
        s_root.m_quantity
            .SetVariable("count1", Global.GetLanguage(CutText))
            .SetVariable("count2", $"{s_haggleMinValue} - {s_haggleMaxValue}")
            .SetVariable("count3", UITool.GetCurrencyNameByType(s_data_Currency.type));
        UpdateHaggle();
        // These subscriptions, like the one made in Offer, are dropped by the base's OnExit.
        Listeners.Add<string>("UpdateTimer_WeaponHaggle", UpdateTime);
        Listeners.Add("CloseHaggleIcon", OnOfferEnded);
        GMS.instance.LogWeaponHaggleOpen();
    }

    /// <summary>The first showing fixes the currency and the price for the whole offer.</summary>
    protected override Data_Currency GetWeaponBuyCurrencyData(Data_Weapon weapon)
    {
        // None means that no currency has been fixed for this offer yet.
        var stored = (Type_Currency)Record.GetCountByRecordType(RecordType.WeaponHaggleCurrencyType);
        Data_Currency price = stored == Type_Currency.None ? base.GetWeaponBuyCurrencyData(weapon) : PriceIn(stored, weapon);
        // On a later showing the types match and the record is left alone, which keeps the cuts
        // already won. They also differ when the weapon has no price in the stored currency, as
        // PriceIn then falls back to its first price; the record restarts from that one.
        if (price.type != stored)
        {
            Record.SetCountByRecordType(RecordType.WeaponHaggleValue, (int)price.value);
            Record.SetCountByRecordType(RecordType.WeaponHaggleCurrencyType, (int)price.type);
        }

        return price;
    }

    protected override void BuyOverUpdate()
    {
        Centre.StopWeaponHaggle();
        GlobalDataSource.Instance.showHaggleCount++;
        base.BuyOverUpdate();
        // In a level the battle has to end first, and the weapon is presented afterwards; in the
        // lobby it can be presented at once.
        if (GlobalDataSource.Instance.IsInLevel)
            LeaveBattle();
        else
            PresentInLobby();
        GMS.instance.LogWeaponHaggleBuy();
    }

    /// <summary>
    /// Rebuilds the controller stack with EquipWeaponFrame above MainUI, then opens GetWeapon
    /// without pushing it.
    /// </summary>
    private void PresentInLobby()
    {
        var screens = UiMainController.Root;
        screens.ClearControllerStack();
        screens.AddControllerStack(UITag.MainUI);
        screens.AddControllerStack(UITag.EquipWeaponFrame);
        Showcase.Show(s_weaponID);
        screens.OpenController(UITag.GetWeapon, isPush: false);
    }

    private void UpdateHaggle()
    {
        s_adBtn.m_style.Page = s_currentCount < haggleTotal ? WatchPage : SpentPage;
        s_adBtn.m_haggle.Text = $"{s_currentCount}/{haggleTotal}";
        // Turns to the reduced look as soon as one cut has brought the recorded price below the
        // full one.
        s_buyBtn.m_style.Page = s_currentValue < s_data_Currency.value ? ReducedPage : FullPricePage;
        s_buyBtn.m_money_txt.Text = UITool.AmountText(s_currentValue);
    }

    private void PlayAD()
    {
        if (s_currentCount < haggleTotal)
            UITool.AfterAdvertisement(Haggle);
    }

    private void Haggle()
    {
        // The offer may have run out while the advertisement was loading.
        if (OfferedWeaponID != s_weaponID)
            return;
        // Kept in a local because the same figure is both subtracted and shown flying off the
        // button.
        int cut = Chance.Range(s_haggleMinValue, s_haggleMaxValue);
        Record.AddCountByRecordType(RecordType.WeaponHaggleCount, 1);
        Record.SetCountByRecordType(RecordType.WeaponHaggleValue, s_currentValue - cut);
        UpdateHaggle();
        s_buyBtn.m_ani_txt.Text = $"-{cut}";
        s_haggleValueAni.Play();
        // The count has already been raised, so the first advertisement adds 0 and logs
        // WeaponHaggle1 itself, and the second adds 1.
        GMS.instance.LogRewardedAd(RewardedAdType.WeaponHaggle1 + (s_currentCount - 1));
    }

    /// <summary>
    /// Sends the recorded price itself, so the request matches the amount on the button.
    /// </summary>
    private void Buy() => Centre.weaponData.BuyWeaponRequest(s_weaponID, new Data_Currency(s_data_Currency.type, (uint)s_currentValue));

    private void UpdateTime(string timeLeft) => s_countDown.m_title.Text = timeLeft;

    // A purchase ends the offer too, before it is announced; the screen must stay to hear that.
    private void OnOfferEnded()
    {
        if (Centre.weaponData.IsOwned(s_weaponID))
            return;
        UiMainController.Root.CloseController(UITag.GuideNPCFrame);
        Close();
    }

    private void OpenSecondaryConfirmation() =>
        UITool.OpenSecondaryConfirmation(Global.GetLanguage(LeaveTitleText), Global.GetLanguage(LeaveText), Close);
}
