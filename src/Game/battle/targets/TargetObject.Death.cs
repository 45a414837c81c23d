/*
 * Carries a target from its last hit to its disappearance. MultiOnCollider calls Die when no life
 * is left, and Die scores the kill, updates the star conditions, fires level events and judges the
 * match before it plays the death, explodes and schedules the hiding. The wait before settlement
 * is shared through GlobalDataSource.matchEndDelayTime, which events and a lost level can only
 * lengthen.
 */
using System.Collections;
using kalvo;
using Mirta;
using Ridgeline.Engine.Animation;
using SoilderPart = BaseAIController.SoilderPart;
using StarConditionType = StarConditionManager.StarConditionType;

public sealed partial class TargetObject
{
    private const string KillMessage = "MessageName_Kill";

    private static StarConditionManager Stars => StarConditionManager.Instance;

    private Shooter Player => GetMediator().view.shooter;

    public void TrigerLevelEvent(LevelEventTriger eventTriger)
    {
        if (LevelEventManager.Instance.FindEvent(eventTriger, m_targetData.ID) is not { } levelEvent)
            return;
        // Leaves time for the event and its dark screen and edge before settlement. The setter
        // keeps the larger value, so a shorter event does not cut a longer wait.
        GlobalDataSource.Instance.matchEndDelayTime =
            levelEvent.EventDuring + GlobalConstans.DarkScreenDuration + GlobalConstans.DarkEdgeDuration;
        LevelEventManager.Instance.HandleEventAction(levelEvent, null, Player.eyeCamera);
    }

    /// <summary>Flies the view from the player's eye towards a target who should have lived.</summary>
    public void TrackShootFail()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector3 eye = Player.eyeCamera.Transform.Position;
        Vector3 direction = (ModelCenter.Position - eye).Unit;
        // The same angles serve for start and end, so the camera moves along the line without
        // turning. It stops TrackShootNearPos short of the target's centre.
        List<float> angles = Mirta.Utils.GetFloats(Quaternion.Looking(direction).Euler);
        StoryMovieCameraDefine flight = new()
        {
            CameraType = (int)StoryCameraType.Fixed,
            CameraTime = GlobalConstans.TrackShootFailTime,
            BeginPos = Mirta.Utils.GetFloats(eye),
            EndPos = Mirta.Utils.GetFloats(ModelCenter.Position - direction * GlobalConstans.TrackShootNearPos),
            BeginRotate = angles,
            EndRotate = angles,
        };
        Player.DisplayGunCamera(false);
        CameraAnimManager.Instance.CreateCamera(flight, camera, ignorTimeScale: false, showDark: false);
    }

    public Vector3 GetRandomHitPos(Vector3 pos) => pos + new Vector3(Chance.Range(-2f, 2f), Chance.Range(0f, 1f), 0f);

    private void Die(ShootData data, ShootResult sr, SoilderPart part)
    {
        // Set before anything else, so that the explosion below and its chain pass this target
        // over.
        IsDead = true;
        ScoreKill(sr, part);
        CountForStars(part);
        // A replay does not fire level events from here.
        if (!GlobalDataSource.Instance.PlayBackReplay)
        {
            TrigerLevelEvent(LevelEventTriger.DeadOne);
            TrigerLevelEvent(LevelEventTriger.DeadAll);
        }

        // Comes after the level events, so that the wait they ask for is in place when the match
        // ends.
        JudgeMatch();
        // Comes after CountForStars, which counts the kill only while the target is still in
        // focus.
        Stars.RemoveFocusTarget(this);

        float duration = PlayAnimation(TargetObjAniState.death, Vector2.One, sr, data, 0);
        hitTargetCount = 0;
        AudioManager.PlayAudio(Sounds?.deathSoundPath, targetCtrl.SceneObject);
        if (ExplodesWhenHitOn(part))
            Explode(data.round, sr.hitRealPos, part);
        if (duration > 0f)
        {
            // Set at once, while the hiding itself runs as a frame task after the death's length.
            isDelayInactiving = true;
            Kx.Util.MainThreadTasks.Instance.addFrameTask(HideAfter(duration));
        }
    }

    private void ScoreKill(ShootResult sr, SoilderPart part)
    {
        // The row's value replaces the score of the zone hit. HandleDamage has already copied the
        // zone's score to hitRatio.
        sr.hitScore = m_targetData.Value;
        if (part == SoilderPart.Head)
            Registry.headShotCount++;
        // Only the temporary pistol marks the result and floats the score over the target.
        if (GetMediator().CurPlayer.tempWeaponType != Constants.TemporaryWeaponType.Pistol)
            return;
        sr.realHitForPistol = true;
        FloatDamageText.SetContent($"+{sr.hitScore.ToText()}", GetRandomHitPos(sr.hitRealPos), GetMediator().view.transTarget);
    }

    private void CountForStars(SoilderPart part)
    {
        // Kills outside the focus targets move no star condition and send no kill message.
        if (!Stars.IsFocusTarget(m_targetData.ID))
            return;
        Stars.UpdateLevelStarPrograss(StarConditionType.Kill, 0);
        Stars.UpdateLevelStarPrograss(StarConditionType.KillSpecial, (int)part);
        Stars.UpdateLevelStarPrograss(StarConditionType.KillByID, m_targetData.ID);
        Stars.UpdateLevelStarPrograss(StarConditionType.KillByType, m_targetData.SoilderTypeID);
        if (MessageBus.HasListeners(KillMessage))
            MessageBus.Broadcast(KillMessage);
    }

    private void JudgeMatch()
    {
        // Checked before isRealTarget, so a target whose death fails the level loses it even if it
        // was the last one of the wave.
        if (Side is { DeathFail: > 0 } side)
        {
            LoseLevel(side.DeathFailReson);
        }
        else if (isRealTarget)
        {
            // Passed on twice: CheckMatchEnd decides whether the match is over, and the same value
            // then says whether it was won.
            bool cleared = Registry.RoundTargetValidate(Registry.GetCurRound());
            if (GetMediator().CheckMatchEnd(cleared))
                GetMediator().MatchEndWithEvent(cleared, true);
        }
    }

    private void LoseLevel(int reason)
    {
        TrackShootFail();
        Stars.failedReason = reason;
        Stars.LevelStarFail(Stars.conditions[0]);
        GlobalDataSource.Instance.matchEndDelayTime = GlobalConstans.KillCitizenLevelLose;
        GetMediator().MatchEndWithEvent(false, true);
    }

    private IEnumerator HideAfter(float seconds)
    {
        // The clip stops as soon as the task starts, not after the wait.
        m_shape.shape.EventNodeName.IfAlive()?.Get<ClipPlayer>()?.Stop();
        yield return seconds;
        // The object may have been destroyed during the wait, hence the check.
        m_objShape.IfAlive()?.SetActive(false);
    }
}
