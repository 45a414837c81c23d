/*
 * Sells the weapon in Centre.dailyWeaponID at a discount that depends on the seconds left at the
 * win. OnEnter turns the level's time limit into two thresholds, writes the table of stages, lets
 * the base's Offer fix the weapon and full price, and then has UpdateTime choose the stage. From
 * there s_stage decides the price shown, the discount sent by Buy and the stage that is logged.
 * Offer also subscribes BuyOverUpdate, so a finished purchase comes back through that message and
 * not from Buy.
 */
using Common;
using kalvo;
using Mirta.GameData;
using TimeLimitedActivities;
using static Mirta.GlobalConstans;
using static UITool;

/// <summary>Offers the weapon that a daily level was won with: the more time was left, the cheaper.</summary>
public sealed class WeaponGiftDailyFrame_Control : WeaponOfferScreen
{
    private const int CancelText = 200014;
    private const int OffText = 200046;
    private const int TitleText = 200068;
    private const int ExplanationText = 200069;
    private const int TimeLeftText = 200070;
    private const int FastText = 200071;
    private const int MiddlingText = 200072;
    private const int SlowText = 200073;
    private const int DiscountRowText = 200074;
    private const int SecondsText = 200075;
    private const int LeaveTitleText = 200080;
    private const int LeaveText = 200081;

    /// <summary>
    /// Thresholds in seconds, each a share of the level's limit. Were the shares 0.5 and 0.25, a
    /// limit of 60 would give 30 and 15.
    /// </summary>
    private float s_time01;
    private float s_time02;
    /// <summary>
    /// Index into discountArray, from 0 for the fastest win to 2 for the slowest.
    /// </summary>
    private int s_stage;

    private UI_WeaponGiftDailyFrame s_root => (UI_WeaponGiftDailyFrame)p_root;
    private UI_WeaponHaggleBg s_bg => (UI_WeaponHaggleBg)s_root.m_bg;
    private UI_WeaponOffTxt s_off_txt => s_root.m_off_txt;
    private UI_HaggleCommonBtn s_btn_buy => s_root.m_btn_buy;
    private UI_CurrencyOff s_currencyOff => (UI_CurrencyOff)s_root.m_off;
    private float Discount => discountArray[s_stage];

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        var cancel = (UI_FrameCommonBtn)s_root.m_btn_cancel;
        cancel.m_title.Text = Global.GetLanguage(CancelText);
        s_bg.m_title.Text = Global.GetLanguage(TitleText);
        s_root.m_illustrate.Text = Global.GetLanguage(ExplanationText);
        s_root.m_title.SetVariable("txt1", Global.GetLanguage(TimeLeftText));
        s_currencyOff.m_title2.SetVariable("count2", Global.GetLanguage(OffText));

        s_bg.m_close.Clicked.Set(OpenSecondaryConfirmation);
        cancel.m_down.Clicked.Set(OpenSecondaryConfirmation);
        s_btn_buy.m_down.Clicked.Set(Buy);
    }

    protected override void OnEnter()
    {
        Data result = Centre.weaponGiftDailyFrameData;
        (s_time01, s_time02) = (discountNeedTimeScaleArray[0] * result.timeMax, discountNeedTimeScaleArray[1] * result.timeMax);
        // The rows print the thresholds, so these must be set first.
        ShowStages();
        // Must come before UpdateTime, which works the price out from the s_data_Currency that
        // Offer sets.
        Offer(Centre.dailyWeaponID, s_root.m_tier, s_root.m_icon, s_btn_buy);
        UpdateTime(result.time);
    }

    protected override void BuyOverUpdate()
    {
        base.BuyOverUpdate();
        LeaveBattle();
        GMS.instance.LogDailyWeaponUI(s_stage, isBuy: true);
    }

    /// <summary>
    /// Goes through WholePercent, as DiscountText does, so that a row and the headline show the
    /// same figure for a stage.
    /// </summary>
    private static string DiscountRow(int stage) => FilledText(DiscountRowText, WholePercent(discountArray[stage]).ToText());

    private void ShowStages()
    {
        s_off_txt.m_time.Text = FilledText(FastText, s_time01.ToText());
        s_off_txt.m_time30.Text = FilledText(MiddlingText, s_time02.ToText(), s_time01.ToText());
        s_off_txt.m_time10.Text = FilledText(SlowText, s_time02.ToText());
        s_off_txt.m_off_txt50.Text = s_off_txt.m_off_txt50_c.Text = DiscountRow(0);
        s_off_txt.m_off_txt30.Text = s_off_txt.m_off_txt30_c.Text = DiscountRow(1);
        s_off_txt.m_off_txt10.Text = s_off_txt.m_off_txt10_c.Text = DiscountRow(2);
    }

    private void UpdateTime(int secondsLeft)
    {
        s_root.m_title.SetVariable("txt", FilledText(SecondsText, secondsLeft.ToText()));
        // The upper threshold belongs to the better stage and the lower one to the worse. With 30
        // and 15, 30 seconds gives stage 0, 29 down to 16 give stage 1, and 15 gives stage 2.
        UpdateOff(secondsLeft >= s_time01 ? 0 : secondsLeft > s_time02 ? 1 : 2);
    }

    private void UpdateOff(int stage)
    {
        // The stage is stored before the lines below, because Discount reads it.
        s_off_txt.m_style.Page = s_stage = stage;
        s_btn_buy.m_money_txt.Text = AmountText((int)WeaponData.DiscountedPrice(s_data_Currency.value, Discount));
        s_currencyOff.m_title2.SetVariable("count1", DiscountText(Discount));
    }

    /// <summary>
    /// Sends the share, not the reduced price that the button shows.
    /// </summary>
    private void Buy() => Centre.weaponData.BuyWeaponRequest(s_weaponID, s_data_Currency.type, Discount);

    private void OpenSecondaryConfirmation() =>
        UITool.OpenSecondaryConfirmation(Global.GetLanguage(LeaveTitleText), Global.GetLanguage(LeaveText), Decline);

    private void Decline()
    {
        Close();
        GMS.instance.LogDailyWeaponUI(s_stage, isBuy: false);
    }

    public struct Data
    {
        /// <summary>Seconds that were left at the win.</summary>
        public int time;

        /// <summary>The level's time limit.</summary>
        public int timeMax;
    }
}
