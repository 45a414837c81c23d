/*
 * Runs a gun through a frame-driven cycle of firing and reloading. ShootBullet stores the target
 * and owner and raises IsShooting; FrameStep then fires at intervals until ammoCount is used up,
 * waits out the reload and fires again. Both flags are false while the gun is idle. StopShoot has
 * to come before a new target, because ShootBullet ignores calls during a cycle.
 */
using Mirta;
using Ridgeline.Engine.Particles;

/// <summary>A crowd figure's gun: fires and reloads until it is stopped, and tells its owner of each step.</summary>
public sealed class TargetShootBullet : TargetGun
{
    public const string ShotEvent = "ShootBullet";
    public const string BeginReloadEvent = "BeginReloadBullet";
    public const string EndReloadEvent = "EndReloadBullet";
    private const float AmmoVariation = 0.2f;

    public int ammoCount = 30;
    public int clipSize = 30;
    public float shootDelay = 0.2f;
    public float shootInterval = 0.2f;

    /// <summary>Seconds of real time.</summary>
    public float reloadTime = 2f;

    public string? fireClipName;
    public string? reloadClipName;
    public ParticleSystem? fireParticle;

    private Transform? shootTarget;
    private float lastShootTime;
    private float reloadUpdateTime;
    private int mOwnerInstanceID;

    public bool IsShooting { get; private set; }
    public bool IsReloading { get; private set; }

    public void ShootBullet(Transform target, int ownerInstanceID)
    {
        if (IsShooting || IsReloading)
            return;

        // So that the figures of a squad do not all reload at once.
        int variation = (int)(clipSize * AmmoVariation);
        // A clip of 30 gives a variation of 6. With a clip below 5 the share is cut to 0 and
        // ammoCount stays as it is.
        if (variation > 0)
            ammoCount = Chance.Range(Math.Min(ammoCount - variation, 0), Math.Max(ammoCount + variation, clipSize) + 1);
        mOwnerInstanceID = ownerInstanceID;
        shootTarget = target;
        // Starts the count part-way, so that the first shot waits for shootDelay and not for the
        // interval: 0.5 and 0.2 start it at 0.3.
        lastShootTime = shootInterval - shootDelay;
        IsShooting = true;
    }

    public void StopShoot()
    {
        reloadUpdateTime = Clock.RealTime;
        lastShootTime = 0f;
        IsShooting = false;
        IsReloading = false;
        shootTarget = null;
        mOwnerInstanceID = 0;
    }

    protected override void FrameStep()
    {
        if (!shootTarget.IsAlive())
            return;
        if (IsShooting && ammoCount <= 0)
            BeginReload();
        else if (IsShooting)
            KeepFiring(shootTarget.Position);
        else if (IsReloading && Clock.RealTime - reloadUpdateTime > reloadTime)
            EndReload();
    }

    private void KeepFiring(Vector3 aimPoint)
    {
        lastShootTime += Clock.Delta;
        if (lastShootTime <= shootInterval)
            return;
        lastShootTime = 0f;
        Fire(aimPoint);
        // Counts down even when Fire returns early for want of a muzzle, so the reload still
        // comes.
        ammoCount--;
    }

    private void Fire(Vector3 aimPoint)
    {
        if (!muzzle.IsAlive())
            return;
        MessageBus.Broadcast(ShotEvent, mOwnerInstanceID);
        LaunchBullet(muzzle.Position, aimPoint);
        fireParticle?.Play();
        AudioManager.PlayAudio(fireClipName, SceneObject);
    }

    private void BeginReload()
    {
        IsShooting = false;
        IsReloading = true;
        reloadUpdateTime = Clock.RealTime;
        AudioManager.PlayAudio(reloadClipName, SceneObject);
        MessageBus.Broadcast(BeginReloadEvent, mOwnerInstanceID);
    }

    private void EndReload()
    {
        // Sent before the flags change, so a listener still sees IsReloading as true, and a
        // ShootBullet call from it is ignored.
        MessageBus.Broadcast(EndReloadEvent, mOwnerInstanceID);
        reloadUpdateTime = Clock.RealTime;
        IsShooting = true;
        IsReloading = false;
        ammoCount = clipSize;
    }
}
