/*
 * Decides when the player may shoot: at the start of a battle, when the next shot is readied and
 * when the wave changes. RoundStart is the step that hands over control, and the way to it depends
 * on the kind of battle. A timed battle, or one without waves, gets there from OnShootReady. With
 * waves, readyForRoundStart is raised first, OnWaveChange sends the shooter on, and the
 * LevelChangeWave message brings NewWaveRoundStart, which lowers the flag and calls RoundStart.
 */
using kalvo;
using Kx.Util;
using Mirta;
using Ridgeline.Engine.Tweens;

public sealed partial class ShootView
{
    public GrenadeAttackRangeCtrl? grenadeEffectCtrl;

    /// <summary>
    /// Kept so that DestroyStep can cancel a timed start that has not fired yet.
    /// </summary>
    private Tween? m_ctrlDelayCall;

    private bool HasWaves => mMediator.MaxRound > 0;

    /// <summary>The shooter has its player and its weapon. Of several waves, the first starts only when the intro is left.</summary>
    public void OnShootReady()
    {
        if (IsTimed)
        {
            m_ctrlDelayCall = Tween.Delay(0f, () =>
            {
                timerEnable = true;
                RoundStart();
            });
        }
        else if (HasWaves)
        {
            readyForRoundStart = true;
        }
        else
        {
            RoundStart();
        }
    }

    public override void RoundStart()
    {
        DragProcessor.IsActivated = true;
        ShowWaveTargets();
    }

    /// <summary>Places and shows the current wave's targets, without giving the player control.</summary>
    public void ShowWaveTargets()
    {
        if (Tables.GetChapterByID(DataCentre.Instance.chapterId)?.PistolLevelIDs.Contains(Global.currLevel) == true)
            targetMgr.InitPistolLevelTarget(Player.curRound);
        targetMgr.RoundTargetDisplay(Player.curRound);
    }

    public override void NewRoundStart()
    {
        BattleDataSource.Instance.IsStartSpread = false;
        if (Player.tempWeaponType == Constants.TemporaryWeaponType.Grenade)
            grenadeEffectCtrl?.ShowEffect(show: false, distance: 0f);
        shooter.getNewArrow();

        // With no shot recorded curShoot is null, and null never equals a round number, so this is
        // false. Two cases pass both branches below untouched: a further shot in the same wave of
        // a battle with waves, and a new round in a battle without them.
        bool shotInThisWave = GlobalDataSource.Instance.curShoot?.round == Player.curRound;
        if (shotInThisWave && !HasWaves)
            RoundStart();
        else if (!shotInThisWave && HasWaves)
            readyForRoundStart = true;

        shooter.PlayerOnReady();
        if (Player.tempWeaponType != Constants.TemporaryWeaponType.None && Player.useItemCurShootCount <= 0)
            PutTemporaryWeaponAway();
    }

    public void OnRoundChanged(int currRoundIndex, int prevRoundCostBullets)
    {
        // Round 0 is prepared by OnShootReady, so only rounds from 1 up move the shooter on.
        if (currRoundIndex <= 0)
            return;
        if (readyForRoundStart)
            DragProcessor.IsActivated = false;
        readyForRoundStart = true;
        OnWaveChange();
    }

    public override void OnShooterAimStatusChanged(Shooter.Aiming_Status status)
    {
        if (status == Shooter.Aiming_Status.Aim_Start)
            shooter.OnAimStart();
    }

    private void OnWaveChange()
    {
        if (HasWaves && readyForRoundStart)
            shooter.OnRoundStart(Player.curRound);
    }

    private void ShootDoneCheckRoundWave() => mMediator.ChangeRoundWave();

    /// <summary>The shooter has arrived at the wave's position.</summary>
    private void NewWaveRoundStart(int wave)
    {
        if (LevelEventManager.Instance.FindEvent(LevelEventTriger.RoundEnd, wave) is { } arrival)
            LevelEventManager.Instance.HandleEventAction(arrival, this, null);

        FPSShooterWeapon weapon = shooter.armCtrl.shooterWeapon;
        weapon.ResetTimer();
        weapon.isStartTimer = true;
        weapon.isShowGun = true;
        readyForRoundStart = false;
        RoundStart();
    }

    private void PutTemporaryWeaponAway()
    {
        // Zero means there is no weapon to swap back to. The swap runs on as a task, and the type
        // below is reset without waiting for it to end.
        if (UIManager.CurrUseWeapon is not 0 and var armed)
        {
            AudioManager.PlayAudio(GlobalConstans.SE_READY);
            StartTask(StaticObjectManager.SwapWeapon(armed, isRewardWeapon: false, showGunPower: true, callback: null));
            UIManager.CurrUseWeapon = 0;
        }

        Player.tempWeaponType = Constants.TemporaryWeaponType.None;
    }
}
