/*
 * Keeps an obstacle fixed until a blast message reaches it. CreateStep subscribes and freezes the
 * body, and BoomHitObstacle releases and pushes it, then has it frozen again after a delay.
 * DestroyStep ends both the subscription and the pending call.
 */
using Ridgeline.Engine.Physics;

/// <summary>An obstacle that blasts push away, and whose lights burn at night.</summary>
public sealed class ObstacleLight : Component
{
    public const string BlastEvent = "BoomHitObstacle";

    private const float BlastLift = 5f;
    private const float LooseSeconds = 5f;

    public SceneObject[] carLight = [];
    public SceneObject? shadow;

    private readonly Subscriptions listeners = new();
    private RigidBody? rigi;
    private FrameTask? cor;

    /// <summary>
    /// By day this switches the lights off rather than leaving them as they were.
    /// </summary>
    public void OpenCarLight() => SwitchLights(GlobalDataSource.Instance.IsNight);

    protected override void CreateStep()
    {
        listeners.Add<Vector3, float, float>(BlastEvent, BoomHitObstacle);
        rigi = Get<RigidBody>();
        rigi?.Freeze();
        SwitchLights(false);
    }

    protected override void DestroyStep()
    {
        listeners.Clear();
        // A pending call would otherwise try to freeze the body after this component is gone.
        kalvo.Game.CancelCall(cor);
    }

    private void SwitchLights(bool on)
    {
        foreach (SceneObject light in carLight)
            light.SetActive(on);
    }

    private void BoomHitObstacle(Vector3 centre, float range, float force)
    {
        // The edge counts as inside: with range 10, a distance of exactly 10 is pushed.
        if (rigi is null || Vector3.Distance(centre, Transform.Position) > range)
            return;
        shadow?.SetActive(false);
        rigi.Release();
        rigi.AddExplosionForce(force, centre, range, BlastLift, ForceKind.Impulse);
        cor ??= kalvo.Game.DelayedCall(rigi.Freeze, LooseSeconds);
    }
}
