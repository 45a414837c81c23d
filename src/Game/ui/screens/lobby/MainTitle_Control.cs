/*
 * Shows the player's name, level, energy and balances and keeps them up to date. OnEnter writes
 * each figure once and subscribes to the message that announces its change; OnExit drops the
 * subscriptions together, so the next entry starts with none. The corner button has two uses, and
 * the page of s_controller decides between them: it comes from the stored titleState on entry and
 * from a message later. The figures are read from the user data whenever they are shown and are
 * not copied here.
 */
using Common;
using kalvo;
using Mirta.GameData;
using Mirta.Ui;

/// <summary>The bar over the lobby and the battle's menus: who the player is, what they have, and the corner button.</summary>
public sealed class MainTitle_Control : UiKeptScreenController
{
    private const int EnergyFullText = 200055;

    private readonly Subscriptions subscriptions = new();

    public override UILayer layer => UILayer.Overlay;

    private static UserData User => DataCentre.Instance.userData;

    private UI_MainTitle s_root => (UI_MainTitle)p_root;
    private PageController s_controller => s_root.m_common.m_back;
    private Widget s_backBtn => s_root.m_common.m_backbtn;
    private UI_PersonBtn Person => s_root.m_common.m_person;
    private Widget s_personBtn => Person.m_down;
    private TextWidget s_userName => Person.m_title;
    private LoaderWidget s_experienceBar => Person.m_bar;
    private TextWidget s_levelText => Person.m_titlelv;
    private UI_power m_power => Person.m_power;
    private Widget s_strengthBtn => m_power.m_down;
    private TextWidget s_currentStrengthText => m_power.m_front;
    private TextWidget s_maxStrengthText => m_power.m_back;
    private TextWidget s_moneyText => s_root.m_common.m_money.m_title;
    private TextWidget s_bullionText => s_root.m_common.m_bullion.m_title;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_backBtn.Clicked.Set(OnClickCorner);
        // Only the stored name changes here; the label waits for MessageName_OnNameChange.
        s_personBtn.Clicked.Set(() => User.Name = $"Player{ContrastTest.StoredGroupText}");
        s_strengthBtn.Clicked.Set(OnClickEnergy);
    }

    protected override void OnEnter()
    {
        ShowAndFollow("MessageName_OnNameChange", () => s_userName.Text = User.Name);
        ShowAndFollow("MessageName_OnExperienceChange", ShowExperience);
        // The slash belongs to this field: with 12 of 30, it shows "12/" and the field for the
        // maximum shows "30".
        ShowAndFollow("MessageName_OnStrengthChange", () => s_currentStrengthText.Text = $"{User.Strength}/");
        ShowAndFollow("MessageName_OnStrengthMaxChange", () => s_maxStrengthText.Text = $"{User.StrengthMax}");
        ShowBalance(Type_Currency.Money);
        ShowBalance(Type_Currency.Diamond);
        // A message sent while the bar was closed went unheard, so the page is first taken from
        // the stored state.
        SetControl(DataCentre.Instance.titleState);

        subscriptions.Add<Type_Currency>("MessageName_OnCurrencyNumberChange", ShowBalance);
        subscriptions.Add<int>("MessageName_SetTitleBackControl", SetControl);
        subscriptions.Add<int, Action?>(GlobalDataSource.EnergySpentEvent, PlayPowerAni);
        subscriptions.Add("OpenClickBreakGuide", () => GlobalDataSource.Instance.OpenGuideArrow(s_backBtn, GuideArrowSide.Right, null));
    }

    protected override void OnExit() => subscriptions.Clear();

    private static void OnClickEnergy()
    {
        GMS.instance.LogEnergyClick();
        // With full energy there is nothing to buy, so a tip takes the place of the purchase
        // window.
        if (User.IsFullStrength)
            Tips_Control.ShowTips(Global.GetLanguage(EnergyFullText));
        else
            UiMainController.Root.OpenController(UITag.PowerPurchasing, isPush: false);
    }

    private void OnClickCorner()
    {
        // The page is read at the click, so a change of title state needs no new handler. Every
        // page but Options means going back.
        if (s_controller.Page == TitleState.Options)
            UiMainController.Root.OpenController(UITag.Options, isPush: false);
        else
            UiMainController.Root.BackController();
    }

    /// <summary>
    /// The same action serves for the first showing and for each change, so the two cannot drift
    /// apart.
    /// </summary>
    private void ShowAndFollow(string change, Action show)
    {
        show();
        subscriptions.Add(change, show);
    }

    private void SetControl(int titleState) => s_controller.Page = titleState;

    private void ShowExperience()
    {
        s_levelText.Text = $"LV.{User.Level}";
        // A requirement of 0 is shown as a full bar, which also avoids dividing by it. Otherwise
        // the cast keeps the fraction: 30 of 120 gives 0.25.
        s_experienceBar.Amount = User.CurrentUpgradeExperience == 0 ? 1f : (float)User.CurrentExperience / User.CurrentUpgradeExperience;
    }

    private void ShowBalance(Type_Currency currency)
    {
        // The message can carry any currency. One without a field here gives null, and then the
        // assignment below is skipped along with the lookup of its balance.
        TextWidget? field = currency switch
        {
            Type_Currency.Money => s_moneyText,
            Type_Currency.Diamond => s_bullionText,
            _ => null,
        };
        field?.Text = BattleDataSource.Numdispose($"{User.GetCurrencyNumber(currency)}");
    }

    private void PlayPowerAni(int amount, Action? ended)
    {
        m_power.m_power_ani.Text = $"-{amount}";
        // Hooked before Play, so that this run can call ended when it reaches its end mark.
        m_power.m_power_ani_2.SetHook("end", ended);
        m_power.m_power_ani_2.Play();
    }
}
