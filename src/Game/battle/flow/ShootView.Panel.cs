/*
 * Drives the battle panel's own parts: stage label, cancel button, cracked screen and countdown.
 * Each part may be null and is checked before use, so a missing one is skipped without stopping
 * the rest. While the timer is enabled, FrameStep adds up the elapsed time, refreshes the
 * countdown and then informs the listeners. BindButtons decides which button the cancel code works
 * on.
 */
using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

// The older interface on the battle panel itself. A template may leave out any part of it.
public sealed partial class ShootView
{
    private const int StageTextId = 50001;
    private const float CancelButtonLeastAlpha = 0.05f;

    public GameCountDown? countDown;
    public CanvasText? textStage;
    public CanvasButton? btnCancel;
    public CanvasButton? cancleAndroid;
    public CanvasButton? btnMateSkillInfo;
    public Transform? useItemListTran;
    public FadeGroup? itemEffect;
    public ClipPlayer? m_ScreenFragmentation;

    public Tween? ltdAniStart { get; set; }
    public bool timerEnable { get; private set; }
    public float elapsedTime { get; private set; }
    public Action<float>? OnElapsedTimeUpdate { get; set; }
    public SceneObject? goCancel => btnCancel?.SceneObject;

    public override void loadUI(ChallengeDataDefine challengeCfg)
    {
        textStage?.Text = $"{Global.GetLanguage(StageTextId, "Stage")} {challengeCfg.ID.ToText()}";
        // Also makes this the current level for the rest of the game, whether or not the label
        // exists.
        Global.currLevel = challengeCfg.ID;
    }

    public override void OnPause(bool isPause)
    {
        // An untimed level without a start animation has nothing to pause here, and the delayed
        // call is then left running too.
        if (!IsTimed && ltdAniStart is null)
            return;
        ltdAniStart?.IsPaused = isPause;
        m_ctrlDelayCall?.IsPaused = isPause;
    }

    public override void CancelBtnContrl(bool press, bool tipShow) => AimCancel(press);

    public void AimCancel(bool enable)
    {
        btnCancel?.Image?.LeastTouchableAlpha = CancelButtonLeastAlpha;
        // Leaves when the button already has the wanted state, so the message goes out only on a
        // change.
        if (goCancel is not { } button || button.IsActiveSelf == enable)
            return;
        button.SetActive(enable);
        // Carries the opposite of the button's state: showing the button sends false.
        MessageBus.Broadcast("AIM_CANCEL_HIDE_BUFF_ICON", !enable);
    }

    /// <summary>Cracks the screen, and gives the seconds that this takes.</summary>
    public float ScreenFragmentation()
    {
        if (m_ScreenFragmentation is not { } cracks)
            return 0f;
        cracks.SceneObject.SetActive(true);
        // Rewound so that a repeated use starts from the beginning.
        cracks.Rewind();
        cracks.Play();
        // Read after Play, as it is the length of the clip now playing; 0 if none is.
        return cracks.Playing?.Length ?? 0f;
    }

    /// <summary>
    /// The end position is read once, so the heart does not follow a target that moves later.
    /// </summary>
    public void DoFlyHeartAni(SceneObject heart, Transform end, float time, Action? callback) =>
        heart.Transform.TweenPosition(end.Position, time).OnComplete(callback);

    public void OnRewardTime(int time) => mMediator.OnReceiveTime(time);

    public void OnRewardBulltes(int count)
    {
    }

    public void ShowCurrBullets(PlayerInfo player)
    {
    }

    public void showCurrent(PlayerInfo player, bool animates)
    {
    }

    public void ShowCurrent(PlayerInfo player)
    {
    }

    public void CheckSwitchWeaponIcon()
    {
    }

    protected override void FrameStep()
    {
        if (!timerEnable)
            return;
        elapsedTime += Clock.Delta;
        // The countdown is refreshed before the listeners hear of the new time.
        SetCountDown(elapsedTime);
        OnElapsedTimeUpdate?.Invoke(elapsedTime);
    }

    private static void CancelSlowDown(int itemId)
    {
    }

    private void HideLevelItems()
    {
        itemEffect?.Alpha = 0f;
        useItemListTran?.SceneObject.SetActive(false);
    }

    private void BindButtons()
    {
        // Replaces whatever the template assigned, even with null, so goCancel and AimCancel act
        // on this button.
        btnCancel = cancleAndroid;
        if (ContrastTest.AddGameMate)
            btnMateSkillInfo?.Clicked += () => MessageBus.Broadcast("ON_SHOW_SKILLINFO");
    }

    private void SetCountDown(float time)
    {
        if (countDown is null)
            return;
        if (Player.ConstraintType == Global.Enum_ConstraintType.Time)
            countDown.SceneObject.SetActive(true);
        // Whole seconds left and the fraction left: with 60 s allowed and 12.7 s elapsed, 48 and
        // about 0.79. Reward time raises the allowance, so both values go up.
        countDown.OnCountDown(Player.initedSecord - (int)time, 1f - time / Player.initedSecord);
    }
}
