/*
 * Judges the weapon in use against the chosen level, and either enters the level at once or lists
 * what falls short. InitAttributeArray does this on entry and again after a weapon is equipped in
 * the window: it makes a WeaponFitness, asks EntersAtOnce, fills the rows, has one button advised
 * and shows a recommended weapon. The player can then play, cancel, follow the advice or watch an
 * advertisement to try that weapon. Subclasses can change the texts, the requirements listed and
 * the rule for entering at once.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Mirta.Ui;
using static UITool;

/// <summary>Says what the weapon in use lacks for the chosen level, and offers the ways forward.</summary>
public partial class MapAttributesFrameAni_Control : UiScreenController
{
    private const int TitleText = 200053;
    private const int DescriptionText = 200056;
    private const int PlayText = 200057;
    private const int TrialText = 200089;

    /// <summary>
    /// Set by ShowRecommendedWeapon and read once an advertisement has been watched.
    /// </summary>
    private int s_recommendWeaponID;
    /// <summary>
    /// Still null if the level is entered before the window is filled, which is why OnExit checks
    /// it.
    /// </summary>
    private ModelPicture? s_renderImage;

    public override UILayer layer => UILayer.Popup;

    protected static DataCentre Centre => DataCentre.Instance;

    protected virtual string Title => Global.GetLanguage(TitleText);
    protected virtual string Description => Global.GetLanguage(DescriptionText);

    /// <summary>
    /// A level with a null or empty array counts as asking for a sniper weapon, so callers can take
    /// the first entry without a check.
    /// </summary>
    private static Type_Weapon[] WantedTypes => Centre.needWeaponTypeArray is { Length: > 0 } types ? types : [Type_Weapon.Sniper];

    private UI_MapAttributesFrameAni s_root => (UI_MapAttributesFrameAni)p_root;
    private UI_MapAttributesFrame Window => s_root.m_bg;
    private UI_FrameCommonBtn s_playBtn => (UI_FrameCommonBtn)Window.m_btn_play;
    private UI_CommonClose s_cancelBtn => (UI_CommonClose)Window.m_close;
    private UI_PointerBtn s_adBtn => (UI_PointerBtn)Window.m_btn_ad;
    private ListWidget s_attributeList => Window.m_list;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        Window.m_title.Text = Title;
        Window.m_describe.Text = Description;
        s_playBtn.m_play_2.Text = Global.GetLanguage(PlayText);
        s_adBtn.m_5x.Text = Global.GetLanguage(TrialText);
        s_playBtn.m_down.Clicked.Set(ClickPlayBtn);
        s_cancelBtn.Clicked.Set(ClickCancelBtn);
        s_adBtn.Clicked.Set(LookADTrialWeapon);
    }

    protected override void OnEnter() => InitAttributeArray(hasJustEquipped: false);

    protected override void OnExit()
    {
        s_attributeList.ReturnAllToPool();
        GlobalDataSource.Instance.CloseGuideArrow();
        s_renderImage?.Dispose();
        AdManager.instance.CancelRewardedAdState();
    }

    /// <summary>
    /// Decides both which rows appear and, through EntersAtOnce, whether the window is needed, so
    /// an override affects the two together.
    /// </summary>
    protected virtual bool IsListed(LevelRequirement requirement) => requirement.State != LevelAttributeStandardState.Recommend;

    /// <summary>
    /// Also true when there are no requirements at all. This rule ignores hasJustEquipped, which
    /// lets an override treat the second judgement differently.
    /// </summary>
    protected virtual bool EntersAtOnce(WeaponFitness fitness, bool hasJustEquipped) => !fitness.Requirements.Any(IsListed);

    private void InitAttributeArray(bool hasJustEquipped)
    {
        WeaponFitness fitness = new();
        if (EntersAtOnce(fitness, hasJustEquipped))
        {
            EnterLevel();
            return;
        }

        // After a weapon is equipped the rows of the first judgement are still there, and new ones
        // would be added below them.
        s_attributeList.ReturnAllToPool();
        foreach (LevelRequirement requirement in fitness.Requirements.Where(IsListed))
            AddRow(requirement);
        // The offer is worked out first: it sets the layout and roles, and gives Advise the button
        // to stress.
        Advise(fitness.IsTypeFine ? OfferImprovement(fitness.AttributeState) : OfferAnotherType());
        ShowRecommendedWeapon();
    }

    private void AddRow(LevelRequirement requirement)
    {
        var row = (UI_MapAttributeFrame)s_attributeList.AddFromPool(UI_MapAttributeFrame.URL);
        row.m_level.Page = 0;
        row.m_icon_bg.Address = requirement.Icon;
        (row.m_tittle_att.Text, row.m_title.Text, row.m_or.Text) = (requirement.Name, requirement.Value, requirement.Conjunction);
        // The last page serves Recommend, which IsListed leaves out here but an override may let
        // through.
        row.m_require.Page = requirement.State switch
        {
            LevelAttributeStandardState.Reluctantly => 0,
            LevelAttributeStandardState.None => 1,
            _ => 2,
        };
    }

    private void ShowRecommendedWeapon()
    {
        BattleDataSource battle = BattleDataSource.Instance;
        s_recommendWeaponID = battle.GetRecommendWeaponID(Centre.chapterId, WantedTypes, Centre.recommendAttributeArray!);
        // The recommended id must be in the weapon table; a missing one would fail on the next
        // line.
        WeaponDefine weapon = DataManager.Instance.csvData.GetWeaponByid(s_recommendWeaponID)!;
        Window.m_weapon_name.Text = weapon.name;
        s_renderImage = battle.CreatWeaponModel(
            weapon.id, Window.m_icon, mirta.Utils.GetVector3(weapon.ShowPointPos01), mirta.Utils.GetVector3(weapon.ShowPointRotate01));
    }

    private void ClickPlayBtn()
    {
        GMS.instance.LogLevelEnterUI_5(Global.currLevel, fill: false);
        EnterLevel();
    }

    private void ClickCancelBtn()
    {
        GMS.instance.LogLevelEnterUI_2(Global.currLevel, "Cancel");
        Close();
    }

    private void LookADTrialWeapon() => AdManager.instance.LoadAndShowRewardedAd(watched =>
    {
        // If the advertisement was not watched, the window stays as it is and nothing is
        // registered.
        if (!watched)
            return;
        // Registers the recommended weapon in its highest form before the level is entered. Unlike
        // ClickEquipmentWeaponBtn, this does not mark the weapon as equipped.
        WeaponAttributeData.instance.RegisteredWeaponInfo(Centre.weaponData.GetMaxWeaponDataById(s_recommendWeaponID));
        EnterLevel();
        GMS.instance.LogRewardedAd(RewardedAdType.TrialWeapon);
    });

    /// <summary>
    /// The play button, the watched advertisement and a passed judgement all enter the level
    /// through here, so the window is closed in each case.
    /// </summary>
    private void EnterLevel()
    {
        Close();
        GlobalDataSource.Instance.BeforeEnterLevel();
    }
}
