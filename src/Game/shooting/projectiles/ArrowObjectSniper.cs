/*
 * Shows a bullet's flight by switching effects around the movement that ArrowObject does.
 * SetBulletPos starts the spin and, for an ordinary shot, the tracer. For a last kill it turns the
 * effects off, so DelayOpenLastTailEffect has to come after it.
 */
using Mirta.GameData;
using Ridgeline.Engine.Particles;

/// <summary>A bullet: a tracer in ordinary flight, a wake and a cone of air before the kill camera.</summary>
public sealed class ArrowObjectSniper : SpinningArrowObject
{
    private const float SmallArmsScale = 0.25f;

    public TrailRenderer? commonFlyingEffect;
    public TrailRenderer? lastShootFlyingEffect;
    public SceneObject? bulletConeEffect;

    public override void InitArrow()
    {
        StopArrowRotate();
        HideAndShowBullet(false, false);
        // With a null scar PlayHitAction still attaches the bullet but leaves no mark.
        if (DataCentre.Instance.modeLevelType != Type_ModelLevel.Pistol)
            scar = null;
    }

    public override void SetBulletPos(ShootData data, Vector3 bulletPos, Vector3 bulletEffectPos)
    {
        bool isLastKill = data.hitLastEnemyToDead;
        bool isSniper = WeaponAttributeData.instance.IsSniperGun();
        // A sniper rifle's ordinary shot starts at bulletEffectPos with or without the scope;
        // another gun's does so when the scope is active.
        bool startsAtEye = isLastKill || !(isSniper || BattleDataSource.Instance.scopeActive);
        PlayArrowFlight();
        HideAndShowBullet(!isLastKill, isLastKill);
        cameraTrackObj?.Transform.Position = startsAtEye ? bulletPos : bulletEffectPos;
        if (startsAtEye && !isSniper)
            Transform.LocalScale = new(SmallArmsScale);
    }

    public override void DelayOpenLastTailEffect()
    {
        lastShootFlyingEffect?.Enabled = true;
        bulletConeEffect?.SetActive(true);
    }

    public void HideAndShowBullet(bool flag, bool lastShoot)
    {
        if (cameraTrackObj is null || (flag && lastShoot))
            return;
        // Clearing drops the points of an earlier flight, which the trail could otherwise still
        // draw.
        commonFlyingEffect?.Clear();
        commonFlyingEffect?.Enabled = flag;
        if (flag)
            return;
        lastShootFlyingEffect?.Enabled = false;
        bulletConeEffect?.SetActive(false);
    }
}
