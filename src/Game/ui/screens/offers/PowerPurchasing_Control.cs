/*
 * Offers two ways to more energy, which take separate paths. The advertisement is handled on this
 * screen: OnClickAd starts it and ADPlayOver adds the energy and closes. The purchase goes through
 * a confirmation popup, set up in OnClickBuy and answered in OnAnswer, which checks the balance
 * before BuyWithDiamonds takes the price and adds the energy.
 */
using Common;
using kalvo;
using Mirta.GameData;
using Mirta.Ui;
using static Mirta.GlobalConstans;

/// <summary>Refills energy: a little for an advertisement, more for diamonds.</summary>
public sealed class PowerPurchasing_Control : UiScreenController
{
    private const int TooFewDiamondsText = 60003;
    private const int GoodsText = 200054;
    private const int ReadyPage = 0;
    private const int WaitingPage = 2;

    public override UILayer layer => UILayer.Popup;

    private static UserData User => DataCentre.Instance.userData;

    private UI_PowerPurchasing s_root => (UI_PowerPurchasing)p_root;
    private TextWidget s_adPurchasingCountText => s_root.m_power_bg1.m_text;
    private TextWidget s_diamondPurchasingCountText => s_root.m_power_bg2.m_text;
    private TextWidget s_diamondCountText => s_root.m_btn2.m_title;
    private UI_PowerBtn s_adBtn => s_root.m_btn1;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_bg.m_close.Clicked.Set(Close);
        s_adBtn.m_n88.Clicked.Set(OnClickAd);
        s_root.m_btn2.m_n88.Clicked.Set(OnClickBuy);
    }

    protected override void OnEnter()
    {
        s_adPurchasingCountText.Text = $"+{AdBuyStrengthCount}";
        s_diamondPurchasingCountText.Text = $"+{BuyStrengthCount}";
        s_diamondCountText.Text = $"+{BuyStrengthCost}";
    }

    private static void OnClickBuy()
    {
        // The popup's data and its callback are both in place before it opens. The payment itself
        // is made in OnAnswer's path.
        DataCentre.Instance.frameSecondDataSouce = new()
        {
            currencyType = Type_Currency.Diamond,
            sendValue = BuyStrengthCost.ToText(),
            weapon_name = Global.GetLanguage(GoodsText),
            isPaidByCallback = true,
        };
        GlobalDataSource.Instance.frameSecondOverCallback = OnAnswer;
        UiMainController.Root.OpenController(UITag.FrameSecondAni, isPush: false);
    }

    private static void OnAnswer(bool isConfirmed)
    {
        // The confirmation is closed whatever the answer. A refusal leads back to the choice of
        // offers, too few diamonds only to a tip, and a balance equal to the price is enough.
        UiMainController.Root.CloseController(UITag.FrameSecondAni);
        if (!isConfirmed)
            UiMainController.Root.OpenController(UITag.PowerPurchasing, isPush: false);
        else if (User.GetCurrencyNumber(Type_Currency.Diamond) < BuyStrengthCost)
            Tips_Control.ShowTips(Global.GetLanguage(TooFewDiamondsText));
        else
            BuyWithDiamonds();
    }

    private static void BuyWithDiamonds()
    {
        // Nothing here tests the balance again, so OnAnswer has to have done it.
        GMS.instance.LogEnergyBuyGold();
        User.SetCurrencyNumber(Type_Currency.Diamond, -BuyStrengthCost);
        User.AddStrength(BuyStrengthCount, canOverflow: false);
    }

    private void OnClickAd()
    {
        GMS.instance.LogEnergyBuyAd();
        // The button shows the waiting page until ADPlayOver is called.
        s_adBtn.m_power.Page = WaitingPage;
        AdManager.instance.LoadAndShowRewardedAd(ADPlayOver);
    }

    private void ADPlayOver(bool success)
    {
        // The page is restored before the result is looked at, so after a failure the screen stays
        // open with the button ready for another try.
        s_adBtn.m_power.Page = ReadyPage;
        if (!success)
            return;
        User.AddStrength(AdBuyStrengthCount, canOverflow: false);
        Close();
        GMS.instance.LogRewardedAd(RewardedAdType.AD_2_Power);
    }
}
