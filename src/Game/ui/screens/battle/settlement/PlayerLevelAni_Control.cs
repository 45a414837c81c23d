/*
 * The m_Start animation drives this popup through two hooks: one places the level effect, the
 * other shows the reward, pays it and unlocks the button. OnExit pays too, for a popup that closes
 * early, and isPaid keeps the two from paying twice. It then passes the guide arrow back to the
 * settlement screen if that is listening.
 */
using Battle;
using Common;
using kalvo;
using Kx.Loader;
using Mirta.GameData;
using Mirta.Ui;
using static Mirta.GlobalConstans;

/// <summary>Celebrates a new player level and pays its reward: full energy and some diamonds.</summary>
public sealed class PlayerLevelAni_Control : BattleScreen<UI_PlayerLevelAni>
{
    private const int ConfirmText = 200058;
    private const float CountSeconds = 0.5f;
    private const string SettlementArrowEvent = "OpenGuideArrow_SettleMent";

    private int s_bullion;
    /// <summary>
    /// Raised just before the payment and not lowered again, so one instance pays once.
    /// </summary>
    private bool isPaid;

    public override UILayer layer => UILayer.Popup;

    private static UserData User => Centre.userData;

    private UI_FrameCommonBtn m_btn => (UI_FrameCommonBtn)s_root.m_btn_play;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_btn.Clicked.Add(OnClickBtn);
        // Stays locked until EffectIcon has run, so a press cannot skip the reward's display.
        m_btn.Touchable = false;
        m_btn.m_title.Text = Global.GetLanguage(ConfirmText);
    }

    protected override void OnEnter()
    {
        GMS.instance.LogPlayerLevelUp();
        s_root.m_number.Text = User.Level.ToText();
        s_root.m_effect.Visible = s_root.m_effect_bullion.Visible = s_root.m_effect_power.Visible = false;
        s_root.m_Start.SetHook("effect_lv", EffectLevel);
        s_root.m_Start.SetHook("effect_power", EffectIcon);
        // Read on entry because both the payment and the count-up use it; the experience table
        // must have a row for the player's level.
        s_bullion = Tables.GetPlayerExpByID(User.Level)!.Diamond;
        s_root.m_bullion_text.Text = "0";
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Another popup may replace this one before its animation has come to the reward.
        PlayerUpgradeReweard();
        GMS.instance.LogPlayerLevelUpClaim();
        // The win screen subscribes to this event to aim the arrow at its continue button. With no
        // listener, the arrow would be left on a closed popup, so it is closed instead.
        if (MessageBus.HasListeners(SettlementArrowEvent))
            MessageBus.Broadcast(SettlementArrowEvent);
        else
            GlobalState.CloseGuideArrow();
    }

    private static void Place(Template effect, GraphWidget holder)
    {
        holder.Visible = true;
        holder.Host(effect.Instantiate());
    }

    private void OnClickBtn() => Close();

    private void EffectLevel() => LoadEffect(UI_EFFECT_PlayerLevel, burst => Place(burst, s_root.m_effect));

    private void EffectIcon()
    {
        GlobalState.OpenGuideArrow(m_btn, GuideArrowSide.Above, "");
        LoadEffect(UI_EFFECT_PlayerLevel_Center, ring => Place(ring, s_root.m_effect_round));
        // One loaded template gives two separate instances. The count-up waits for this load, but
        // the payment below does not.
        LoadEffect(UI_EFFECT_PlayerLevel_Spark, sparks =>
        {
            Place(sparks, s_root.m_effect_bullion);
            Place(sparks, s_root.m_effect_power);
            s_root.m_bullion_text.CountUp(0, s_bullion, CountSeconds);
        });
        PlayerUpgradeReweard();
        m_btn.Touchable = true;
    }

    private void LoadEffect(string path, Action<Template> show) =>
        ResLoaderMgr.Instance.LoadAsync(path, null, ResCacheMode.Cache | ResCacheMode.Template, null, (loaded, _, _) =>
        {
            // The load can end after the popup is gone, or without a template; the effect is then
            // left out.
            if (loaded is Template effect && !s_root.IsDisposed)
                show(effect);
        });

    private void PlayerUpgradeReweard()
    {
        if (isPaid)
            return;
        isPaid = true;
        // The cast holds only while StrengthMax is at most 127.
        User.AddStrength((sbyte)User.StrengthMax, canOverflow: false);
        User.SetCurrencyNumber(Type_Currency.Diamond, s_bullion);
    }
}
