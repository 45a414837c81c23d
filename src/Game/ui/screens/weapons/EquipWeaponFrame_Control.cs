/*
 * Shows the equipped weapon with its attributes and wires the buttons that lead to the map, the
 * upgrades, the arsenal and a rewarded advertisement. Init builds the components and sets the
 * handlers, and OnEnter refreshes what can change between visits. Once the opening animation ends,
 * the guide arrow appears and a prepared gift offer may follow. OnExit closes what the other two
 * steps opened on this screen.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;
using Mirta.Ui;

/// <summary>The equipped weapon, and the ways on from it: the map, the upgrades and the shop.</summary>
public sealed class EquipWeaponFrame_Control : UiScreenController
{
    private const int PlayGuideText = 60023;
    private const int UpgradeText = 130001;
    private const int ArsenalText = 200031;
    private const int FreeMoneyText = 200066;

    /// <summary>
    /// Filled in Init, so nothing may touch these components before it has run.
    /// </summary>
    private GoldenPig s_goldenPig = null!;
    private WeaponAttributeComponent s_weaponAttributeComponent = null!;
    private ButtonSparkle sparkle = null!;

    public override UILayer layer => UILayer.Noraml;

    private static DataCentre Centre => DataCentre.Instance;

    private UI_EquipWeaponFrame s_root => (UI_EquipWeaponFrame)p_root;

    // The shop is not open yet, so its button does nothing.
    private Button s_shopBtn => s_root.m_BtnShop;

    private Button s_upgraddBtn => s_root.m_BtnUpgradd;
    private Button s_arsenalBtn => s_root.m_BtnArsenal;
    private Button s_playnBtn => s_root.m_BtnPlay;
    private GraphWidget s_effectShow => s_root.m_n26.m_effect;

    public override void Init(Panel root, UITag uITag)
    {
        // Goes first, because s_root below is a cast of the inherited p_root.
        base.Init(root, uITag);
        s_goldenPig = new(s_root.m_Piggy);
        s_weaponAttributeComponent = new(s_root.m_Panel);
        sparkle = new(s_effectShow);
        s_upgraddBtn.Title = Global.GetLanguage(UpgradeText);
        s_arsenalBtn.Title = Global.GetLanguage(ArsenalText);
        s_root.m_n26.m_title.Text = Global.GetLanguage(FreeMoneyText);

        s_playnBtn.Clicked.Set(OpenMap);
        s_upgraddBtn.Clicked.Set(OpenUpgrades);
        s_arsenalBtn.Clicked.Set(() => UiMainController.Root.OpenController(UITag.MainWeaponFrame, isPush: true));
        s_root.m_n26.Clicked.Set(PlayAd);
    }

    protected override void OnEnter()
    {
        // The shop may have left another weapon's id here. It is reset before the lines below read
        // it, and the upgrade screen later takes its weapon from the same field.
        Centre.showWeaponID = Centre.equipmentWeaponID;
        s_goldenPig.OnEnter();
        // Asks for the parts but not the prices, since nothing is sold on this screen.
        s_weaponAttributeComponent.OnEnter(Centre.weaponData.GetWeaponDataById(Centre.showWeaponID, initAttribute: true, initCost: false));
        s_weaponAttributeComponent.ShowSelfData();
        Showcase.Open(canTurn: true);
        Showcase.Show(Centre.showWeaponID);
        // An id of 0 means that no weapon is on sale, and the badge is hidden.
        s_root.m_Off.Visible = Centre.currentDiscountWeaponID != 0;
        s_root.m_Off.m_title.Text = UITool.DiscountText(Centre.discount);
        sparkle.Show();
    }

    protected override void OnStartAniEnd()
    {
        // Only the text depends on the first visit; with a null hint the arrow still points at the
        // play button.
        string? hint = Player.instance.IsFirstTime(Player.RecordType.Guide_clickEnterMap) ? Global.GetLanguage(PlayGuideText) : null;
        GlobalDataSource.Instance.OpenGuideArrow(s_playnBtn, GuideArrowSide.Above, hint);
        OpenPreparedGiftPointer();
    }

    protected override void OnExit()
    {
        GlobalDataSource.Instance.CloseGuideArrow();
        s_goldenPig.OnExit();
        s_weaponAttributeComponent.OnExit();
        // Logged on every exit, whichever way the player leaves.
        GMS.instance.LogLevelFinishUI_2("quit");
        sparkle.Remove();
    }

    private static void OpenPreparedGiftPointer()
    {
        GlobalDataSource offers = GlobalDataSource.Instance;
        if (!offers.isPrepareShow)
            return;
        offers.showGiftPointerCount++;
        // Cleared as the offer is shown, so one preparation leads to one popup and later visits
        // return early above.
        offers.isPrepareShow = false;
        // Loaded before the controller opens, an order to keep because the popup may draw on this
        // package.
        UITool.LoadPack(UIPackType.TimeLimitedActivitiesPck);
        UiMainController.Root.OpenController(UITag.GiftPointer, isPush: false);
    }

    private static void OpenMap()
    {
        GMS.instance.LogLevelFinishUI_2("play");
        UiMainController.Root.OpenController(UITag.MapFrame, isPush: true);
    }

    private static void OpenUpgrades()
    {
        // The upgrade screen selects this part when it has no recommended one, and falls back to
        // the first part if the weapon has no muzzle.
        Centre.defaultPartType = Type_WeaponPart.Muzzle;
        UiMainController.Root.OpenController(UITag.MainWeaponUpgrade, isPush: true);
    }

    private static void PlayAd() => UITool.AfterAdvertisement(() =>
    {
        // Runs only for an advertisement watched to its end, so neither the payment nor the log
        // entry happens otherwise.
        GetADReward();
        GMS.instance.LogRewardedAd(RewardedAdType.RewardMoney);
    });

    /// <summary>
    /// The amount is fetched once and passed on, so the popup shows exactly what was paid.
    /// </summary>
    private static void GetADReward() => UITool.GrantAndShow(Type_Currency.Money, GlobalDataSource.GetMoneyNumber());
}
