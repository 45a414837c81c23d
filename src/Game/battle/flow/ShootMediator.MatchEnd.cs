/*
 * Ends a match in two stages. MatchEndWithEvent closes the match once, settles the star
 * conditions, starts the level's end event if the match is won, and schedules the second stage.
 * MatchEnd then stops the battle, reports the result, stores the settlement values in the player
 * proxy and shows the win or fail view. The delayed calls are kept in a list so that Leave can
 * cancel them when the player goes early.
 */
using kalvo;
using Kx.Data;
using Kx.Util;
using Mirta;
using SceneReplay;

public sealed partial class ShootMediator
{
    private const float EndMovieFieldOfView = 60f;

    private readonly List<Currency> acquireCurrency = [];
    private readonly List<FrameTask?> matchEndCalls = [];
    private int useGoldItemRate;
    /// <summary>
    /// Set at the first stage or by Leave, and not reset by this class: a mediator serves one
    /// match. The static isMatch follows later, at the settlement.
    /// </summary>
    private bool isMatchEnd;

    /// <summary>The match is over, although its settlement may still be to come.</summary>
    public bool MatchingEnd => isMatchEnd;

    /// <summary>The current wave holds no living enemy.</summary>
    public bool IsWaveCleared => baseView.targetMgr.RoundTargetValidate(CurPlayer.curRound);

    private static StarConditionManager Stars => StarConditionManager.Instance;

    /// <summary>Whether a real target's death ends the match.</summary>
    public bool CheckMatchEnd(bool noTargetsInRound) => noTargetsInRound ? CurPlayer.curRound >= MaxRound : Stars.IsLevelWon;

    /// <summary>Ends the match; only the first call counts. A direct end leaves pending star conditions unsettled.</summary>
    public void MatchEndWithEvent(bool noTarget, bool directMatch)
    {
        if (isMatchEnd)
            return;
        // Set before the conditions are settled, so a call that this sets off cannot end the match
        // twice.
        isMatchEnd = true;
        if (!directMatch)
            SettleConditions(noTarget);
        DragProcessor.IsActivated = false;
        Battle.fireContinue = false;

        // Read after the settling, which can still change the outcome.
        bool won = Stars.IsLevelWon;
        if (won && LevelEventManager.Instance.FindEvent(LevelEventTriger.LevelEnd, 0) is { } endEvent)
            BeginEndEvent(endEvent);
        if (!Lasting.PlayBackReplay)
            MessageBus.Broadcast("GunScopeInReplay", false);
        // BeginEndEvent has to run before this, because it writes the delay read here. A lost
        // match waits 0 s.
        CallLater(won ? Lasting.matchEndDelayTime : 0f, () =>
        {
            MatchEnd();
            view.OnLevelEnd(currRoundFiredBullets);
        });
        MessageBus.Broadcast("CloseGuide");
    }

    private static void SettleConditions(bool noTarget)
    {
        Stars.LevelEnd(noTarget);
        // The time star is considered only when no target is left.
        if (noTarget)
            Stars.LevelStarWin(StarConditionManager.StarConditionType.PassLevelTime);
    }

    private void BeginEndEvent(LevelEventDefine endEvent)
    {
        Camera eye = view.shooter.eyeCamera;
        float startDelay = 0f;
        if (Battle.IsFinallyShot)
        {
            // After a final shot the event waits for the kill camera's delay; otherwise it is
            // performed at once and the delay stays 0.
            startDelay = Tables.KillCameraOf(curLevel.ID).CameraTrackDelay;
            CallLater(startDelay, () =>
            {
                if (!ContrastTest.IsOperationModelHorizontal)
                    eye.FieldOfView = EndMovieFieldOfView;
                Perform();
            });
        }
        else
        {
            Perform();
        }

        // Computed now and not in Perform, since the caller reads it as soon as this method
        // returns. A start delay of 1.5 s, an event of 3 s and a level delay of 0.5 s give 5 s
        // plus the two darkening times.
        Lasting.matchEndDelayTime =
            startDelay + endEvent.EventDuring + curLevel.MatchEndDelay + GlobalConstans.DarkScreenDuration + GlobalConstans.DarkEdgeDuration;

        // The kill camera can only be switched off here: an event of 0 s leaves it as it was, one
        // of 3 s disables it.
        void Perform()
        {
            // The kill camera is drawn over the eye, and would hide a movie.
            view.shooter.trackCamera.Enabled &= endEvent.EventDuring <= 0f;
            eye.Enabled = true;
            LevelEventManager.Instance.HandleEventAction(endEvent, view, eye);
        }
    }

    private void CallLater(float seconds, Action call) => matchEndCalls.Add(kalvo.Game.DelayedCall(call, seconds));

    /// <summary>The settlement. It reads the conditions afresh: a protected target may have died since the match ended.</summary>
    private void MatchEnd()
    {
        // From here on IsFighting is false.
        isMatch = true;
        BattleSupCore.Instance.Stop();
        Battle.CloseBattleUI();

        bool isWin = Stars.IsLevelWon;
        ReportLevelEnd(isWin);
        PlayerShootParam values = SettlementValues(isWin);
        playerProxy.shootParam = values;
        playerProxy.forBGPhase = values.phase;
        // Reset after SettlementValues has read it; done earlier, the settlement would get 0.
        useGoldItemRate = 0;

        if (isWin)
            view.QuitBattleAni(values);
        else
            view.OnFail();
        Lasting.CountBattleForOffers();
    }

    private static void ReportLevelEnd(bool isWin)
    {
        // The recording is ended before it may be uploaded.
        ReplayManager.EndRecording(isWin, GlobalConstans.ReplayTypes.Stage);
        if (Player.instance.IsUploadedReplay)
            ReplayManager.UploadUserData();
        GMS.instance.LogLevelEnd(Global.currLevel, Player.instance.s_primaryMaxLevel + 1, Battle.levelEndGunState.ToString(), isWin,
            Global.GetLanguage_zh(Stars.failedReason), Battle.CostBulletCount);
    }

    /// <summary>
    /// The phase is the number of conditions won, so two wins give the phase with value 2. Bullets
    /// left are the total less those used: 10 less 7 gives 3. The challenge needs at least three
    /// condition values, ordered from copper to gold.
    /// </summary>
    private PlayerShootParam SettlementValues(bool isWin) => new()
    {
        score = CurPlayer.curScore,
        arrowed = CurPlayer.curArrow,
        winLose = isWin ? WinOrLose.Win : WinOrLose.Lose,
        phase = (ShootPhase)Stars.conditions.Count(condition => condition.IsWin),
        GoldScore = challenge.Condition[2],
        SilverScore = challenge.Condition[1],
        CopperScore = challenge.Condition[0],
        residueBullets = view.totalBullet - CurPlayer.curArrow,
        combo = CurPlayer.combo,
        getCurrencies = acquireCurrency,
        targetId = CurPlayer.keyTargetId,
        dropKey = CurPlayer.dropKey,
        goldItemRate = useGoldItemRate,
    };
}
