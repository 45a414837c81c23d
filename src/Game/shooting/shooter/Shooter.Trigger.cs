/*
 * Guards the start of shots and reloads so that the two do not overlap. ClickFireBtn or a released
 * touch leads to CancelDrawBowAnim, which sets isShotUnderWay and starts the weapon's own firing
 * routine; PlayerOnReady clears the flag and takes up a reload asked for meanwhile. Apart from
 * this, StepSpread moves the assault rifle's spread over time, and Scatter bends the aim ray by
 * it.
 */
using kalvo;
using Mirta.GameData;

/// <summary>When a shot or a reload may begin, and how automatic fire spreads.</summary>
public sealed partial class Shooter
{
    /// <summary>Degrees.</summary>
    public float m_MinimumSpread;

    public float m_MaximumSpread = 3f;

    /// <summary>The seconds of firing in which the spread grows from its least to its greatest.</summary>
    public float m_GrowUpTime = 0.2f;

    /// <summary>
    /// It divides the frame time, so it must be above zero. At 0.5, a frame of 0.02 seconds takes
    /// 0.04 off m_GrowStep, while growing at 0.2 adds 0.1.
    /// </summary>
    public float m_GrowDownTime = 0.5f;

    private float m_GrowStep;
    private float fireLastUpdate;
    private bool isShotUnderWay;
    private bool isReloadWaiting;

    public float m_GunAccuracy { get; private set; }

    private static bool HoldsAssaultRifle => WeaponAttributeData.instance.currentUseWeaponType == Type_Weapon.Assault;

    public void ClickFireBtn()
    {
        if (!VisionOk || isShotUnderWay || Weapon.IsFilling)
            return;
        // A sniper gun needs a finished aim. Other weapons may fire from any state but filling,
        // held back by isCanFire2 and by the pause since this button last fired.
        if (WeaponAttributeData.instance.IsSniperGun())
        {
            if (Weapon.animatorState == AnimatorState.Aim && Battle.isCanFire)
                CancelDrawBowAnim();
        }
        else if (Battle.isCanFire2 && Clock.RealTime - fireLastUpdate > GlobalDataSource.Instance.FireSpaceTime)
        {
            fireLastUpdate = Clock.RealTime;
            Battle.isCanFire2 = false;
            CancelDrawBowAnim();
        }
    }

    /// <summary>Fires.</summary>
    public MoveEndStatus CancelDrawBowAnim()
    {
        // Set before the shot starts, so that further presses and releases are refused until
        // PlayerOnReady.
        isShotUnderWay = true;
        if (HoldsGrenade)
            GrenadeFire();
        else if (mCurPlayer.weaponType == Type_Weapon.Shotgun)
            StartTask(FireShotGun(armCtrl.bulletPos.Position, PostFire));
        else
            StartTask(FireSniper(armCtrl.bulletPos.Position, PostFire));

        MessageBus.Broadcast("MirrorOnFire");
        if (Battle.scopeActive)
            MessageBus.Broadcast("MessageName_OpenFireSpaceTimer", GlobalDataSource.Instance.FireSpaceTime);
        return MoveEndStatus.Loosing;
    }

    /// <summary>During a shot the request waits: closing the shot would command the weapon anew and undo it.</summary>
    public void ClickReloadBtn()
    {
        if (!armCtrl.IsAlive() || Weapon.IsFilling)
            return;
        isReloadWaiting = isShotUnderWay;
        if (isReloadWaiting)
            return;
        Weapon.isNeedFill = true;
        armCtrl.OnBattleReset();
    }

    /// <summary>A shot has closed.</summary>
    public void PlayerOnReady()
    {
        // This comes first, because ClickReloadBtn below would otherwise put the request off once
        // more.
        isShotUnderWay = false;
        trackCtrl.OnReset();
        if (Weapon.isNeedFill && IsHorizontal)
            MessageBus.Broadcast("MessageName_ClickReloadBulletBtn");
        else
            armCtrl.OnBattleReset();
        if (!IsHorizontal)
            StartsAutoPutDownGun();

        // The display passes an empty magazine's request on only while its own reload bar stands still.
        if (isReloadWaiting || Weapon.isNeedFill)
            ClickReloadBtn();
        // ClickReloadBtn can return before it settles this flag, for instance when the weapon is
        // already filling.
        isReloadWaiting = false;
    }

    public void PlayCrosshairAction(Crosshair_Action action)
    {
        if (HoldsAssaultRifle && UiMainController.Root.IsOpen(UITag.BattleFrame))
            (UiMainController.Root.GetController(UITag.BattleFrame) as BattleFrame_Control)?.PlayCrosshairAction(action);
    }

    public void OpenCrossHair()
    {
    }

    private void StepSpread()
    {
        if (Battle.IsStartSpread)
            m_GrowStep += Clock.Delta / m_GrowUpTime;
        else if (m_GunAccuracy > 0f)
            m_GrowStep -= Clock.Delta / m_GrowDownTime;
        m_GunAccuracy = Scalar.Mix(m_MinimumSpread, m_MaximumSpread, m_GrowStep);
    }

    private Vector3 Scatter(Vector3 direction)
    {
        // Asking for a strayed direction also sets the spread growing, so StepSpread widens it
        // from its next call.
        Battle.IsStartSpread = true;
        float spread = Scalar.Mix(m_MinimumSpread, m_MaximumSpread, m_GunAccuracy);
        // A spread of 3 goes 3 / 360, or 1/120, of the way to a random rotation.
        return spread > 0f ? Quaternion.Mix(Quaternion.Identity, Chance.Source.Rotation, spread / 360f) * direction : direction;
    }
}
