/*
 * Wires the menu's buttons once in Init and ties its extras to the screen's life: OnEnter starts
 * the golden pig, the glitter and the haggle listeners, and OnExit stops them. The haggle offer
 * takes two steps. OnEnter creates the first offer if it is due; OnStartAniEnd then shows its icon
 * and may open its window. The play button chooses the next screen by the player's weapon and
 * progress.
 */
using kalvo;
using MainInterface;
using Mirta.Ui;
using GlobalConstans = Mirta.GlobalConstans;

/// <summary>The main menu, which lies over the lobby scene.</summary>
public sealed class MainUI_Control : UiScreenController
{
    private const int ClosedText = 60005;
    private const int PersonText = 200029;

    private GoldenPig s_goldenPig = null!;
    private HaggleEntry s_haggleBtn = null!;
    private ButtonSparkle sparkle = null!;

    public override UILayer layer => UILayer.Noraml;

    private static DataCentre Centre => DataCentre.Instance;

    private UI_MainInterface s_root => (UI_MainInterface)p_root;
    private UI_FreeBtnBullions s_freeBtn => s_root.m_Bullions;

    // The free and daily buttons are only for show.
    private UI_FreeBtnDaily s_dailyBtn => s_root.m_Daily;

    private Button s_shopBtn => s_root.m_BtnShop;
    private Button s_personBtn => s_root.m_BtnPerson;
    private Button s_optionBtn => s_root.m_BtnOptions;
    private Button s_playnBtn => s_root.m_BtnPlay;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_personBtn.Title = Global.GetLanguage(PersonText);
        s_optionBtn.Title = Global.GetLanguage(Options_Control.TitleText);
        s_goldenPig = new(s_root.m_Piggy);
        s_haggleBtn = new(s_root.m_haggle_2, s_root.m_haggle);
        sparkle = new(s_freeBtn.m_effect);

        s_playnBtn.Clicked.Set(OnClickPlaynBtn);
        s_optionBtn.Clicked.Set(() => UiMainController.Root.OpenController(UITag.Options, isPush: false));
        s_personBtn.Clicked.Set(SayClosed);
        s_shopBtn.Clicked.Set(SayClosed);
    }

    public override void OnFrame() => GlobalDataSource.Instance.UpdateLobbySceneDuring();

    protected override void OnEnter()
    {
        s_goldenPig.OnEnter();
        sparkle.Show();
        // Zero stands for no discounted weapon; one that is already chosen is kept when the player
        // comes back to the menu.
        if (Centre.currentDiscountWeaponID == 0)
            Centre.SetDiscountWeapon();
        // Has to run before OnStartAniEnd, where Refresh and OpenIfNew both ask whether an offer
        // is running.
        StartFirstHaggle();
        s_haggleBtn.AddListener();
    }

    protected override void OnStartAniEnd()
    {
        s_haggleBtn.Refresh();
        HaggleEntry.OpenIfNew();
    }

    protected override void OnExit()
    {
        s_goldenPig.OnExit();
        sparkle.Remove();
        s_haggleBtn.RemoveListener();
    }

    private static void OnClickPlaynBtn()
    {
        // The order matters: an equipped weapon leads to the equipment screen even for a beginner.
        // Without one, a beginner goes to the map and anyone else to the shop, at the weapon meant
        // as the first purchase.
        if (Centre.equipmentWeaponID != 0)
            UiMainController.Root.OpenController(UITag.EquipWeaponFrame, isPush: true);
        else if (Centre.IsBeginner)
            UiMainController.Root.OpenController(UITag.MapFrame, isPush: true);
        else
            UITool.JumpWeaponShopByWeaponID(MainWeaponChoice_Control.FirstPurchaseWeaponID, isPush: true);
    }

    private static void SayClosed() => Tips_Control.ShowTips(Global.GetLanguage(ClosedText));

    private static void StartFirstHaggle()
    {
        // Due from the opening level onwards, and only while the count of haggles shown is 0. A
        // running offer also holds it back, so it is not replaced.
        bool isDue = Player.instance.s_primaryMaxLevel >= GlobalConstans.openLevel_Haggle && GlobalDataSource.Instance.showHaggleCount == 0;
        if (isDue && !HaggleEntry.IsOffered)
            Centre.OpenWeaponHaggle(Centre.DistributionHaggleWeaponID());
    }
}
