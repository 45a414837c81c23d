/*
 * OnEnter fills the briefing from the level's tables and picks a picture by mode, then points an
 * arrow at the start button some frames later. A press, or the ClickStartBtn message that imitates
 * one, ends in OnPressStartBtn, which closes the briefing, begins the star conditions, opens the
 * battle frame and starts the level. OnExit undoes what OnEnter left behind: the arrow, the title
 * bar, the waiting call and the rendered weapon.
 */
using Battle;
using kalvo;
using Mirta.GameData;
using Mirta.Ui;

/// <summary>The briefing shown over the loaded field. Its button starts the battle.</summary>
public sealed class BattleEntrancePrimary_Control : BattleScreen<UI_BattleEntrancePrimary>
{
    private const int PistolGoalText = 170079;
    private const int FramesBeforeArrow = 10;

    private FrameTask? s_waitGuideCall;
    private ModelPicture? s_renderImage;

    private enum Picture { None, DailyWeapon, WantedPhoto }

    public override UILayer layer => UILayer.Noraml;

    /// <summary>
    /// The pistol text is a format string that takes condition 1's number first and condition 0's
    /// second; other modes use the condition's own text.
    /// </summary>
    private static string Goal => Centre.modeLevelType == Type_ModelLevel.Pistol
        ? string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Global.GetLanguage(PistolGoalText),
            Stars.conditions[1].conditionParam1,
            Stars.conditions[0].conditionParam1)
        : Stars.conditions[0].conditionStr;

    private UI_BtnStartMission m_startBtn => s_root.m_btn;
    private UI_BattleEntranceBG m_right => s_root.m_bg;
    private UI_GuideEntrance m_daliyGuide => s_root.m_npc_2;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_startBtn.Clicked.Add(OnPressStartBtn);
    }

    protected override void OnEnter()
    {
        if (Centre.modeLevelType == Type_ModelLevel.Primary)
            GMS.instance.LogLevelWeaponType(Global.currLevel);
        // The enum's value is the page number, so the order of Picture has to match the
        // controller's pages.
        s_root.m_npc.Page = (int)ShowPicture();
        m_right.m_title.Text = Global.GetLanguage(Level.LevelTitle);
        m_right.m_content.Text = Global.GetLanguage(Level.LevelInfo);
        m_right.m_target.Text = Goal;
        Centre.titleState = TitleState.Options;

        // Drops a call still waiting from an earlier entry, so that no more than one is pending.
        kalvo.Game.CancelCall(s_waitGuideCall);
        s_waitGuideCall = kalvo.Game.DelayedFrameCall(PointAtStart, FramesBeforeArrow);
        Listeners.Add("ClickStartBtn", ClickStartBtn);
    }

    protected override void OnExit()
    {
        GlobalState.CloseGuideArrow();
        Screens.CloseController(UITag.Main_Title);
        // Without this, leaving within the ten frames would let the arrow open for a closed
        // screen.
        kalvo.Game.CancelCall(s_waitGuideCall);
        // This screen owns the rendered model; clearing the field keeps a later exit from
        // disposing of it twice.
        s_renderImage?.Dispose();
        s_renderImage = null;
        base.OnExit();
    }

    private Picture ShowPicture()
    {
        switch (Centre.modeLevelType)
        {
            case Type_ModelLevel.Wanted:
                BattleState.CaptureCamera(Global.currLevel, s_root.m_photo.Height, photo => s_root.m_photo.Texture = photo);
                return Picture.WantedPhoto;
            // A daily weapon that the table does not know falls through to the default, and no
            // picture is shown.
            case Type_ModelLevel.Daily when Tables.GetWeaponByid(Centre.dailyWeaponID) is { } weapon:
                ShowDailyWeapon(weapon);
                return Picture.DailyWeapon;
            default:
                return Picture.None;
        }
    }

    private void ShowDailyWeapon(WeaponDefine weapon)
    {
        m_daliyGuide.m_title.Text = UITool.GetModelNameByType(Type_ModelLevel.Daily);
        m_daliyGuide.m_weapon_name.Text = weapon.name;
        Vector3 position = mirta.Utils.GetVector3(weapon.ShowPointPos01);
        Vector3 angles = mirta.Utils.GetVector3(weapon.ShowPointRotate01);
        s_renderImage = BattleState.CreatWeaponModel(weapon.id, m_daliyGuide.m_graph, position, angles);
    }

    private void PointAtStart() => GlobalState.OpenGuideArrow(m_startBtn, GuideArrowSide.Left, "");

    /// <summary>
    /// Goes through the button itself, so a message takes the same path as a finger.
    /// </summary>
    private void ClickStartBtn() => m_startBtn.Click();

    private void OnPressStartBtn()
    {
        if (GlobalState.isRecording)
            MessageBus.Broadcast("ClickStartBtnEvent");
        BattleState.DestroyCamera();
        Close();
        if (!GlobalState.PlayBackReplay)
            MessageBus.Broadcast("ClickSkipLevelStory");
        Stars.LevelBegin();
        Screens.OpenController(UITag.BattleFrame, isPush: false);
        GlobalState.LevelStart();
    }
}
