/*
 * Counts the rounds spent from a magazine and launches bullets through TargetGun, which decides
 * which of them do damage. The holder calls Fire, Reload and ShowAim, and reads HasAmmo and
 * IsReloading to time them. Reload runs as a task over several frames and refills the magazine
 * only at its end.
 */
using Mirta;
using Ridgeline.Engine.Characters;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;

/// <summary>A soldier's gun. Its holder decides when it fires and reloads.</summary>
public sealed class SoldierWeapon : TargetGun, IFirearm
{
    public int clipSize = 8;
    public float reloadTime = 2f;
    public string? fireClip;
    public string? emptyClip;
    public string? reloadClip;
    public string? finishReloadClip;
    public ParticleSystem[] shotParticles = [];
    public LaserSight? laser;

    private int spent;
    private FrameTask? reloading;

    public Vector3 MuzzlePosition => (muzzle ?? Transform).Position;

    /// <summary>What stops the laser. Bullets have layers of their own.</summary>
    public LayerSet HitLayers { get; set; }

    /// <summary>
    /// With a clipSize of 8, the eighth shot brings spent to 8 and the ninth call to Fire only
    /// plays emptyClip.
    /// </summary>
    public bool HasAmmo => spent < clipSize;
    public bool IsReloading => reloading is { IsDone: false };

    public void Fire(Vector3 aimPoint)
    {
        AudioManager.PlayAudio(HasAmmo ? fireClip : emptyClip, SceneObject);
        if (!HasAmmo)
            return;
        spent++;
        LaunchBullet(MuzzlePosition, aimPoint);
        PlayShotParticles();
    }

    public void Reload() => reloading = StartTask(ChangeMagazine());

    public void PlayShotParticles() => Array.ForEach(shotParticles, static particles => particles.Play());

    public void ShowAim(Vector3? aimPoint)
    {
        // CloseEvent deactivates the laser's object, and from then on aiming leaves it alone.
        if (laser is not { SceneObject.IsActive: true })
            return;
        if (aimPoint is { } point)
            laser.PointAt(PhysicsQuery.CastLine(MuzzlePosition, point, out RayHit hit, HitLayers) ? hit.Point : point);
        else
            laser.SwitchOff();
    }

    private IEnumerator<Wait> ChangeMagazine()
    {
        AudioManager.PlayAudio(reloadClip, SceneObject);
        yield return Wait.Seconds(reloadTime);
        // Refilled after the wait, so an empty gun stays empty for the whole of reloadTime.
        spent = 0;
        AudioManager.PlayAudio(finishReloadClip, SceneObject);
    }
}
