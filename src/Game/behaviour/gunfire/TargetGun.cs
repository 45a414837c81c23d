using Mirta;

/// <summary>A target's gun. Every few shots one bullet flies true and does damage; the others are scattered tracers.</summary>
public abstract class TargetGun : Component
{
    private const float LeastSpread = 1e-5f;

    /// <summary>Enough for a gun that fires five times a second, with bullets that fly for up to a second.</summary>
    private const int ReadyBullets = 6;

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

    /// <summary>
    /// The bullet's template is read, and the pool given some bullets, as the battle starts: the first shots, which may come while
    /// the player aims, would make them otherwise.
    /// </summary>
    protected override void StartStep()
    {
        bulletPath += bulletPoolName;
        if (ObjectPool.Instance is not { } pool)
            return;
        ObjectPool.PoolLabel label = new(ObjectPool.PoolType.Normal, bulletPoolName);
        pool.TestInit(label, bulletPath);
        SceneObject?[] ready = [.. Enumerable.Range(0, ReadyBullets).Select(_ => pool.Pop(label, bulletPath))];
        Array.ForEach(ready, pool.Push);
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
