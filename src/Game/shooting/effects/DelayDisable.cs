using Ridgeline.Engine.Particles;

/// <summary>A one-shot effect: placed, played, and after a while stopped and perhaps returned to the pool.</summary>
public class DelayDisable : Component
{
    /// <summary>Game seconds from playing to stopping.</summary>
    public float delay;

    public float z;

    /// <summary>Places the effect at <see cref="z"/>, wherever it is asked for.</summary>
    public bool EnableZ = true;

    public SceneObject? shotMark;
    public ParticleSystem[] mPs = [];
    public bool usePool;

    /// <summary>The effect plays where its parent carries it, and lets go of the parent when it stops.</summary>
    public bool isZombieFire;

    /// <summary>Runs the first particle system on real time, times <see cref="timescale"/>, to show while the game stands.</summary>
    public bool simulatePlay;

    public float timescale = 0.2f;

    private const float DefaultTestSeconds = 2f;

    private bool updateSimulate;
    private FrameTask? pendingStop;

    public bool isPlaying { get; private set; }

    /// <summary>Turns something to lie along a hit's direction, with a random roll.</summary>
    public static Quaternion RotationAlong(Vector3 direction) =>
        Quaternion.Between(Vector3.Forward, direction) * Quaternion.Around(Vector3.Forward, Chance.Range(0, 180));

    /// <param name="shootData">Turns the effect the way of this shot's last hit.</param>
    public virtual void PlayEff(Vector3 pos, ShootData? shootData, bool local)
    {
        if (!isZombieFire)
            Place(EnableZ ? pos with { Z = z } : pos, shootData, local);
        shotMark.IfAlive()?.SetActive(true);
        if (mPs.Length == 0)
            return;
        isPlaying = true;
        updateSimulate = simulatePlay;
        if (!simulatePlay)
            PlaySystems();
        StopLater(StopEff);
    }

    public virtual void StopEff()
    {
        if (mPs.Length == 0)
            return;
        kalvo.Game.CancelCall(pendingStop);
        (isPlaying, updateSimulate) = (false, false);
        if (!simulatePlay)
            StopSystems();
        if (isZombieFire)
            Transform.SetParent(null);
        if (usePool)
            Mirta.ObjectPool.Instance?.Push(SceneObject);
    }

    public void PlayEffOnly(bool needAutoStop)
    {
        PlaySystems();
        if (needAutoStop)
            StopLater(StopEff);
    }

    public void PlayEffectForTest()
    {
        PlaySystems();
        delay = mPs.Select(system => system.Duration).Append(delay).Max();
        if (delay == 0f)
            delay = DefaultTestSeconds;
        StopLater(StopEffectForTest);
    }

    public void StopEffectForTest()
    {
        StopSystems();
        SceneObject.Destroy();
    }

    protected override void FrameStep()
    {
        if (updateSimulate)
            mPs[0].Simulate(Clock.RealDelta * timescale);
    }

    protected override void DestroyStep() => kalvo.Game.CancelCall(pendingStop);

    private void Place(Vector3 pos, ShootData? shootData, bool local)
    {
        if (local)
            Transform.LocalPosition = pos;
        else
            Transform.Position = pos;
        if (shootData?.getFinalHitTarget is { } hit)
            Transform.Rotation = RotationAlong(hit.hitDirection);
    }

    private void PlaySystems() => Array.ForEach(mPs, static system => system.Play());

    private void StopSystems() => Array.ForEach(mPs, static system => system.Stop());

    /// <summary>Not a task of this component: the effect must reach the pool even if its parent is hidden meanwhile.</summary>
    private void StopLater(Action stop)
    {
        kalvo.Game.CancelCall(pendingStop);
        pendingStop = kalvo.Game.DelayedCall(stop, delay);
    }
}
