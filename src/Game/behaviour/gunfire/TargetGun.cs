using Mirta;

/// <summary>A target's gun. Every few shots one bullet flies true and does damage; the others are scattered tracers.</summary>
public abstract class TargetGun : Component
{
    private const float LeastSpread = 1e-5f;

    /// <summary>The bullets' folder, until the start step adds the template's name.</summary>
    public string bulletPath = "Prefabs/Arrow/";

    public Transform? muzzle;
    public string bulletPoolName = "TargetBullet";

    /// <summary>How far a tracer may miss by, at the distance of what it is aimed at.</summary>
    public float m_Dispersion;

    public float bulletSpeed = 10f;

    /// <summary>Tracers between two damaging bullets.</summary>
    public int hitInterval = 3;

    public int hitDamage = 1;

    private int shootCount;
    private bool shootHit;

    /// <summary>The bullet's template is read as the battle starts, not at the first shot, which may come while the player aims.</summary>
    protected override void StartStep()
    {
        bulletPath += bulletPoolName;
        ObjectPool.Instance?.TestInit(new(ObjectPool.PoolType.Normal, bulletPoolName), bulletPath);
    }

    protected void LaunchBullet(Vector3 from, Vector3 aimPoint)
    {
        if (shootCount == hitInterval)
        {
            shootCount = -1;
            shootHit = true;
        }
        Vector3 line = aimPoint - from;
        Vector3 direction = (shootHit || m_Dispersion <= 0f ? line : line + Scatter(line.Unit)).Unit;
        if (ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.Normal, bulletPoolName), bulletPath) is { } bullet)
        {
            bullet.Require<TargetBullet>().Shoot(from, direction, bulletSpeed, shootHit ? hitDamage : 0);
            shootHit = false;
        }
        shootCount++;
    }

    private Vector3 Scatter(Vector3 aim)
    {
        Vector3 stray;
        do
            stray = Chance.Source.InSphere;
        while (Vector3.Distance(stray, aim) < LeastSpread || Vector3.Distance(stray, -aim) < LeastSpread);
        return Vector3.Cross(aim, stray) * Chance.Range(0f, m_Dispersion);
    }
}
