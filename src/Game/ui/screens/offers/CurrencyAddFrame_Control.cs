/*
 * Shows one offer, made out for the currency that the shared currencyAddFrameData names, so that
 * has to be set before the screen opens. OnEnter works out the amount and builds a BuyItem around
 * the offer's widgets. A click on either of its buttons leads through AfterAdvertisement to
 * ADPlayerSuccess, which logs, closes the popup and grants the amount.
 */
using Common;
using kalvo;
using Mirta.GameData;
using Mirta.Ui;
using static UITool;

/// <summary>Offers the currency that a payment lacked, for an advertisement. The player then repeats the payment.</summary>
public sealed class CurrencyAddFrame_Control : UiScreenController
{
    private const int TitleText = 200084;
    private const int ItemText = 200085;

    /// <summary>
    /// Made anew at each entry, as the lacking currency may differ from the last time, and dropped
    /// on exit.
    /// </summary>
    private BuyItem? s_itemAD;

    public override UILayer layer => UILayer.Popup;

    private static Type_Currency Lacking => DataCentre.Instance.currencyAddFrameData.currencyType;

    private UI_CurrencyAddFrame s_root => (UI_CurrencyAddFrame)p_root;
    private UI_WeaponHaggleBg s_bg => s_root.m_bg;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_bg.m_close.Clicked.Set(Decline);
    }

    protected override void OnEnter()
    {
        string name = GetCurrencyNameByType(Lacking);
        // Diamonds come in a fixed amount, while any other currency takes the amount of
        // GetMoneyNumber.
        int amount = Lacking == Type_Currency.Diamond ? Mirta.GlobalConstans.diamondReward : GlobalDataSource.GetMoneyNumber();
        s_bg.m_title.Text = FilledText(TitleText, name);
        s_itemAD = new(s_root.m_money_01);
        s_itemAD.SetText(FilledText(ItemText, name));
        s_itemAD.SetCurrency(new(Lacking, (uint)amount), CurrencyIconLevel.Level1);
    }

    protected override void OnExit() => s_itemAD = null;

    private void Decline()
    {
        Close();
        // Lacking is read from the shared data and not from the item, so it can still be logged
        // after the screen is closed.
        GMS.instance.LogCurrencyAddUI(Lacking, "Close");
    }

    public struct Data
    {
        public Type_Currency currencyType;
    }

    private sealed class BuyItem
    {
        private readonly UI_CurrencyFrame s_root;
        /// <summary>
        /// The item keeps the currency and amount it displayed, and the grant uses these. It
        /// therefore does not depend on the shared data, nor on s_itemAD, which OnExit sets to
        /// null.
        /// </summary>
        private Data_Currency s_currency;
        private CurrencyIconLevel s_currencyLevel;

        public BuyItem(UI_CurrencyFrame root)
        {
            s_root = root;
            root.m_btn.Page = root.m_off.Page = 0;
            root.m_btn_ad.Clicked.Set(Buy);
            root.m_btn_txt.Clicked.Set(Buy);
        }

        public void SetText(string title) => s_root.m_title.Text = title;

        public void SetCurrency(Data_Currency currency, CurrencyIconLevel level)
        {
            (s_currency, s_currencyLevel) = (currency, level);
            s_root.m_text.Text = AmountText((int)currency.value);
            s_root.m_currency.Address = GetCurrencyIconByType(currency.type, CurrencyIconLevel.Level0);
            s_root.m_icon.Address = GetCurrencyIconByType(currency.type, level);
        }

        private void Buy() => AfterAdvertisement(ADPlayerSuccess);

        private void ADPlayerSuccess()
        {
            GMS.instance.LogRewardedAd(s_currency.type == Type_Currency.Diamond ? RewardedAdType.ADDiamonds : RewardedAdType.ADMoney);
            GMS.instance.LogCurrencyAddUI(s_currency.type, "AD");
            Over();
        }

        private void Over()
        {
            // The popup is closed by its tag, since this nested class holds no reference to the
            // screen. The reward is shown only after that.
            UiMainController.Root.CloseController(UITag.CurrencyAddFrame);
            GrantAndShow(s_currency.type, (int)s_currency.value, s_currencyLevel);
        }
    }
}
