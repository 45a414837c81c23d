using kalvo;
using Ridgeline.Engine.Physics;

/// <summary>A spent casing: it tumbles out of the weapon, rings, and goes back to its pool.</summary>
public sealed class GunShellController : Component
{
    public static float shelloutForce = 25f;

    public float lifetime = 2f;
    public RigidBody? shellRigi;

    private const float ForcePerImpulse = 45f;
    private const float Toss = 2.5f;
    private const float RingSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    public Transform shellTrans => Transform;

    public static void SpawnFromWeapon(Transform shellOuter, Template shellObj) =>
        Eject(shellObj.Instantiate(shellOuter.Position, Chance.Source.Rotation), shellOuter.Forward * DrawImpulse());

    /// <summary>Takes the casing from the pool. A disorderly one flies off along the world's axes, not the weapon's.</summary>
    public static void SpawnFromWeapon(Transform shellOuter, Template shellObj, bool isDisorderly)
    {
        float impulse = DrawImpulse();
        Eject(
            ObjectPools.GetObject(shellObj, shellOuter.Position, Chance.Source.Rotation),
            isDisorderly ? new(impulse, 0f, Chance.Range(-5f, 35f) / ForcePerImpulse) : shellOuter.Forward * impulse);
    }

    public void Configure(Vector3 outForce)
    {
        if (!shellRigi.IsAlive())
            return;
        // Only a body below the root has a pose of its own to forget; the root stands at the ejection point.
        if (shellRigi.Transform != shellTrans)
            (shellRigi.Transform.LocalPosition, shellRigi.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (shellRigi.UseGravity, shellRigi.IsKinematic, shellRigi.Locks) = (true, false, default);
        shellRigi.MaxAngularVelocity = Chance.Range(26f, 38f);
        shellRigi.Velocity = shellRigi.AngularVelocity = Vector3.Up * Toss;
        shellRigi.AddForce(outForce, ForceKind.Impulse);
        AddTorque(Chance.Range(-0.25f, 0.4f));
        RemoveShell();
    }

    public void AddTorque(float value) =>
        shellRigi.IfAlive()?.AddLocalTorque(Chance.Source.Rotation.Euler * (Chance.Value > 0.5f ? value : -value));

    public void RemoveShell() => StartTask(RingAndReturn());

    public void ReturnObjToPool() => ObjectPools.Destroy(SceneObject);

    private static float DrawImpulse() => Chance.Range(0.75f, 1.25f) * shelloutForce / ForcePerImpulse;

    private static void Eject(SceneObject shell, Vector3 impulse) => shell.Require<GunShellController>().Configure(impulse);

    private IEnumerator<Wait> RingAndReturn()
    {
        yield return Wait.Seconds(RingSeconds);
        Mirta.AudioManager.PlayAudio("casing_45mm", SceneObject);
        yield return Wait.Seconds(FlightSeconds - RingSeconds);
        ReturnObjToPool();
    }
}
