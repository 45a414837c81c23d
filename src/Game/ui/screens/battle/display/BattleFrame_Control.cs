/*
 * Runs the battle display from entry to the end of the match. Init wires the widgets, and OnEnter
 * starts the battle, adds the panel for the level's mode, subscribes to the battle's messages and
 * opens the tutorial on the very first level. Each late frame turns the drag into a zoom,
 * broadcasts it and, with the tutorial open, picks its step. The match ends through
 * ElapsedTimeFailMatchEnd, which closes the screen and ends the battle. The other parts of the
 * class supply the weapon handlers and the guide signs used here.
 */
using Battle;
using kalvo;
using Kx.Util;
using Mirta.GameData;
using Mirta.Ui;
using static CrosshairsMonitor;

/// <summary>The heads-up display of a running level. This file: its life, the zoom, the pause button and the match's end.</summary>
public sealed partial class BattleFrame_Control : BattleScreen<UI_BattleFrame>
{
    /// <summary>In pixels of a drag.</summary>
    public const float SliderTravel = 307f;

    /// <summary>
    /// Null for a mode that has no panel of its own, hence the ?. at each use.
    /// </summary>
    private ModelUIBase? s_modelUI;
    private FovSliderClass m_fovSliderClass = null!;
    private CrosshairsMonitor m_CrossHair = null!;
    private HitMarker hitMarker = null!;
    private TextWidget m_zoomFigure = null!;

    public override UILayer layer => UILayer.Overlay;

    public CrosshairsMonitor CrossHair => m_CrossHair;

    public string ZoomText => s_root.m_slider.m_grip.m_title.Text;

    private static bool m_isShowFovSlider => Level.IsShowFovSlider == 1;

    private UI_MuneBtn m_ButtonPause => s_root.m_mune;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        BattleState.fireContinue = false;
        if (WeaponInUse is { } weapon)
            GlobalState.FireSpaceTime = weapon.FireSpaceTime;

        // The slider takes no touches itself; OnLateFrame moves it from the drag that InputHelper
        // measures.
        s_root.m_slider.Touchable = false;
        m_fovSliderClass = new(s_root.m_slider)
        {
            sliderChangeCallback = static progress => BattleState.setFovByProgressCallback?.Invoke(progress) ?? "",
        };
        s_root.m_sight.Page = 1;
        m_CrossHair = new(s_root.m_sight_2);
        hitMarker = new(s_root.Decoration<Panel>("hit_marker"));
        m_zoomFigure = s_root.Decoration<TextWidget>("zoom");

        m_ReloadBtn.Clicked.Add(ClickReloadBulletBtn);
        m_FireBtn.PressBegan.Add(OnFireBtn_PressDown);
        m_FireBtn.PressEnded.Add(OnFireBtn_PressUp);
        m_FireBtn.PressLeft.Add(OnFireBtn_PressExit);
        m_ButtonPause.Clicked.Add(OnPauseClick);
    }

    public override void OnFrame()
    {
        s_modelUI?.OnFrame();
        m_CrossHair.OnFrame();
    }

    public override void OnLateFrame()
    {
        // A drag of 307 pixels gives an offset of 1 and one of 153.5 gives 0.5. Without a drag the
        // slider gets its plain update instead.
        float offset = InputHelper.TouchSliderDelta / SliderTravel;
        if (offset != 0f)
            m_fovSliderClass.SetValue(offset);
        else
            m_fovSliderClass.UpdateSliderValue();

        // Copied from the slider's grip, so it must follow the slider's update or it would show
        // the previous frame's zoom.
        m_zoomFigure.Text = ZoomText;
        float zoom = (float)m_fovSliderClass.GetSliderValue();
        MessageBus.Broadcast("UpdateFovSolider", zoom);
        if (s_hasGuide)
            SendGuideState(zoom);
    }

    protected override void OnEnter()
    {
        m_MainCamera = Camera.Main;
        Screens.ClearControllerStack();
        BattleSupCore.Instance.InitBattle();
        s_modelUI = CreateModePanel();
        s_modelUI?.Enter();

        m_CrossHair.CrossHairState = CrossHairStateType.Show;
        m_CrossHair.PlayAction(Crosshair_Action.stand);
        ShowFullMagazine();
        SetFovSliderActive(m_isShowFovSlider);
        m_fovSliderClass.SetValueNoCallback(BattleState.defaultProgress_Fov);
        // The scope is down at the start, so a sniper rifle cannot fire until SetScopeImage raises
        // it.
        m_FireBtn.Enabled = !IsSniperGun;
        Listen();

        // Kept for the whole visit, because the player's progress may have changed by the time
        // OnExit decides whether there is a guide to close.
        s_hasGuide = IsVeryFirstLevel;
        if (s_hasGuide)
            Screens.OpenController(UITag.BattleGuide, isPush: false);
    }

    protected override void OnExit()
    {
        // Dropping the listeners first keeps later messages from reaching a display that is being
        // taken down.
        base.OnExit();
        m_GuideSignObjs.Clear();
        s_modelUI?.Exit();
        BattleState.ReleaseRT();
        m_ReloadTween?.Cancel();
        // Lowering the scope can show the crosshair again, so the line that hides it must come
        // after this one.
        SetScopeImage(false);
        if (!ContrastTest.IsOperationModelHorizontal)
            SetFovSliderActive(false);
        m_FireSpaceTween?.Cancel();
        m_CrossHair.CrossHairState = CrossHairStateType.Hide;
        if (s_hasGuide)
            Screens.CloseController(UITag.BattleGuide);
    }

    private static void OnPauseClick()
    {
        // The pause button does nothing while isMatch is set. Otherwise the title bar opens with
        // the pause screen, which closes it again on its way out.
        if (ShootMediator.isMatch)
            return;
        Screens.OpenController(UITag.BattlePause, isPush: false);
        Screens.OpenController(UITag.Main_Title, isPush: false);
    }

    private ModelUIBase? CreateModePanel() => Centre.modeLevelType switch
    {
        Type_ModelLevel.Primary or Type_ModelLevel.Spec or Type_ModelLevel.Multiple => new Primary_ModelUI(s_root),
        Type_ModelLevel.Daily or Type_ModelLevel.Pistol => new Daily_ModelUI(s_root),
        Type_ModelLevel.Wanted => new Wanted_ModelUI(s_root),
        _ => null,
    };

    /// <summary>
    /// Each name and its argument types must match the broadcast. All go through Listeners, so the
    /// base OnExit removes them without a list of its own.
    /// </summary>
    private void Listen()
    {
        Listeners.Add("LevelElapsedTime", ElapsedTimeFailMatchEnd);
        Listeners.Add("BeginMatchEnd", ElapsedTimeFailMatchEnd);
        Listeners.Add<string>("MovieMsgTrigerMatchEnd", MovieMsgTrigerMatchEnd);
        Listeners.Add("LastShootMatchEnd", OnLastShootMatchEnd);
        Listeners.Add<bool>("SetScopeImage", SetScopeImage);
        Listeners.Add<Ridgeline.Engine.Physics.Collider?>("ShowKillTips", ShowKillTips);
        Listeners.Add<float>("UpdateFovSliderValue", m_fovSliderClass.SetSliderValue);
        Listeners.Add<int>("UpdateBattleBullet", UpdateBattleBullet);
        Listeners.Add<bool>("MessageName_SetFovSliderActive", SetFovSliderActive);
        Listeners.Add<float>("MessageName_OpenFireSpaceTimer", OpenFireSpaceTimer);
        Listeners.Add("MessageName_ClickReloadBulletBtn", ClickReloadBulletBtn);
        Listeners.Add<bool, bool>("HideBattleFrame", HideBattleFrame);
        Listeners.Add<bool, bool>("PlayerHit", hitMarker.Show);
    }

    private void SetFovSliderActive(bool active) => m_fovSliderClass.SetActive(active, triggerEvent: false);

    private void HideBattleFrame(bool hide, bool replay)
    {
        // The pause screen sends true to hide the display and false to bring it back; the second
        // flag replays the opening animation whether it hides or shows.
        s_root.Visible = !hide;
        if (replay)
            s_root.m_Start.Play();
    }

    private void OnLastShootMatchEnd() => ElapsedTimeFailMatchEnd();

    private void ElapsedTimeFailMatchEnd()
    {
        Close();
        BattleSupCore.Instance.EndBattle();
    }

    private void MovieMsgTrigerMatchEnd(string targetId)
    {
        // Text that is no number, an unknown target or an unknown soldier type leaves the match
        // running.
        if (!Numbers.TryParseInt(targetId, out int id) || Tables.GetTargetDataByID(id) is not { } target ||
            Tables.GetSoilderTypeDataByID(target.SoilderTypeID) is not { } type)
            return;

        // A win counts only if the mediator has also ended the match. Without a target manager the
        // comparison with true is false, so the level is failed.
        bool isWonAlready = Targets?.mediator.MatchingEnd == true && Stars.IsLevelWon;
        if (!isWonAlready)
        {
            Stars.LevelStarFail(Stars.conditions[0]);
            // A soldier type's own reason wins when it is above 0: 3 stays 3, while 0 becomes
            // FailedReason_EnemyEscape.
            Stars.failedReason = type.DeathFailReson > 0 ? type.DeathFailReson : StarConditionManager.FailedReason_EnemyEscape;
        }

        // The match ends here even if it was already won; only the failure is skipped.
        ElapsedTimeFailMatchEnd();
    }
}
