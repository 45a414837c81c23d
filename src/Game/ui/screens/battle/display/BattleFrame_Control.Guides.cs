using Battle;
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Physics;
using static Mirta.GlobalConstans;
using GuideStep = BattleGuide_Control.State;

// What steers the player: signs over targets, the warning to hold fire, and the tutorial's step.
public sealed partial class BattleFrame_Control
{
    private const float GuideZoom = 0.5f;
    private const float GuideRayLength = 10000f;
    private const float GuideHandSeconds = 1.5f;

    private readonly Dictionary<int, UI_BattleItemGuide> m_GuideSignObjs = [];
    private Camera? m_MainCamera;
    private bool s_hasGuide;

    private static bool IsVeryFirstLevel => Centre is { chapterId: 1, modeLevelType: Type_ModelLevel.Primary }
        && Centre.selectLevelData.GetModel(Centre.chapterId, Type_ModelLevel.Primary).selectIndex == 0
        && Player.instance.s_primaryMaxLevel <= 0;

    /// <summary>
    /// One sign for each target. It is placed only when it is made; following the target is up to the caller. Signs lie beneath
    /// the display's panels and figures, which a sign that passes over them would hide.
    /// </summary>
    public UI_BattleItemGuide CreateGuideSign(Transform target, int targetInstanceID, TargetGuideSign signType)
    {
        if (!m_GuideSignObjs.TryGetValue(targetInstanceID, out UI_BattleItemGuide? sign))
        {
            m_GuideSignObjs[targetInstanceID] = sign = (UI_BattleItemGuide)UiMainController.CreateView(UITag.BattleItemGuide);
            s_root.AddChildAt(0, sign);
            if (m_MainCamera.IsAlive())
                sign.Position = WidgetStage.Current.ToStage(m_MainCamera.WorldToScreen(target.Position).XY);
        }

        if (signType is TargetGuideSign.UISign or TargetGuideSign.CenterSignOutline)
            sign.m_arrow.Page = signType == TargetGuideSign.UISign ? 1 : 0;
        sign.Visible = true;
        return sign;
    }

    /// <summary>
    /// Whether a sign at this point of the stage points at something the player can see: anywhere with the scope down, and with it
    /// up only in the lens, since the black round it shows no one.
    /// </summary>
    public bool ShowsSignAt(Vector2 stagePoint) => !Screens.IsOpen(UITag.BattleSightFrame)
        || Screens.GetController(UITag.BattleSightFrame) is not BattleSightFrame_Control scope || scope.LensShows(stagePoint);

    private static void ShowKillTips(Collider? collider)
    {
        if (!BattleState.scopeActive)
            return;
        int tip = 0;
        if (!collider.IsAlive())
        {
            MessageBus.Broadcast("ShowOutline", false);
        }
        else if (Targets?.FoundTarget(Targets.GetCurRound(), collider) is { IsDead: false } target)
        {
            if (IsOutlinedProp(target))
                MessageBus.Broadcast("ShowOutline", true);
            tip = Math.Max(target.m_targetData.KillTipsLanguageID, 0);
        }

        MessageBus.Broadcast("ShowNoShooting", tip);
    }

    private static bool IsOutlinedProp(TargetObject target) => target.m_targetData.GuideSign == (int)TargetGuideSign.CenterSignOutline
        && target.aniPlayer is Drop_KongTiaoTargetController or Drop_GuangGaoPaiController;

    private void SendGuideState(float zoom)
    {
        GuideStep step = StepAt(zoom);
        if (step == GuideStep.MoveAni)
        {
            BattleState.guideHand_endP = new(WidgetStage.Current.Size / 2f, 0f);
            BattleState.guideHand_move_needTime = GuideHandSeconds;
        }

        MessageBus.Broadcast("SetGuideState", step);
    }

    private GuideStep StepAt(float zoom) => zoom < GuideZoom
        ? BattleState.scopeActive ? GuideStep.ZoomAni : GuideStep.FovAni
        : IsAimingAtEnemy() ? GuideStep.FireAni : GuideStep.MoveAni;

    private bool IsAimingAtEnemy() => m_MainCamera.IsAlive()
        && PhysicsQuery.CastRay(m_MainCamera.RayThrough(Screen.Size / 2f), out _, GuideRayLength, Layer.Named(SoilderLayer));
}
