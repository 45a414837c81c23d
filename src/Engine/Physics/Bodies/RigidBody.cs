namespace Ridgeline.Engine.Physics;

/// <summary>A force acts for one physics step; an impulse is a change of momentum.</summary>
public enum ForceKind { Force, Impulse }

/// <summary>Motions along and about the world's axes.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}

/// <summary>Lets the solid colliders on and below its object fall and tumble as one. Writing its transform moves it.</summary>
public sealed class RigidBody : Component
{
    private Vector3 impulse;
    private Vector3 angularImpulse;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is not simulated: it goes where its transform is put, and takes no forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = impulse = angularImpulse = Vector3.Zero;
            Enlist();
        }
    }

    public BodyLocks Locks { get; set; }

    /// <summary>The share of the velocity lost in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public float Friction { get; set; } = 0.6f;
    public float Bounce { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 20f;

    /// <summary>Simulated, and lying still.</summary>
    public bool IsAsleep => Motion is { IsAwake: false };

    /// <summary>Null while the body is not simulated.</summary>
    internal BodyMotion? Motion { get; set; }

    internal bool WantsSimulation => IsRunning && !IsKinematic;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => impulse += AsImpulse(force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => angularImpulse += AsImpulse(torque, kind);

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Transform.DirectionToWorld(torque), kind);

    /// <summary>
    /// Pushes away from a centre, fading to nothing at the radius; a radius of 0 reaches everywhere in full. The push comes from
    /// <paramref name="lift"/> metres below the centre, which throws things upward.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0f, ForceKind kind = ForceKind.Force)
    {
        Bounds bounds = BoundsOf(FindColliders());
        Vector3 nearest = Vector3.Clamp(centre, bounds.Min, bounds.Max);
        float strength = force * (1f - Scalar.Fraction(0f, radius, Vector3.Distance(centre, nearest)));
        Vector3 push = (bounds.Centre - centre + Vector3.Up * lift).Unit * strength;
        AddForce(push, kind);

        // Half way to the near side: enough to tumble without spinning like a top.
        AddTorque(Vector3.Cross((nearest - bounds.Centre) / 2f, push), kind);
    }

    internal List<Collider> FindColliders() =>
        SceneObject.GetAllInTree<Collider>(includeInactive: true).FindAll(collider => !collider.IsTrigger && collider.Body == this);

    internal Bounds BoundsOf(List<Collider> colliders) => colliders.Count == 0
        ? new(Transform.Position, Transform.Position)
        : colliders.Aggregate(Bounds.Empty, static (all, collider) => all.With(collider.Bounds));

    internal (Vector3 Linear, Vector3 Angular) TakeImpulses()
    {
        (Vector3, Vector3) taken = (impulse, angularImpulse);
        impulse = angularImpulse = Vector3.Zero;
        return taken;
    }

    protected override void CreateStep() => Simulation.WarmUp();

    protected override void EnableStep() => Enlist();

    private Vector3 AsImpulse(Vector3 amount, ForceKind kind) =>
        IsKinematic ? Vector3.Zero : kind == ForceKind.Impulse ? amount : amount * Clock.PhysicsDelta;

    private void Enlist()
    {
        if (WantsSimulation)
            World.Current.Service<Simulation>().Enlist(this);
    }
}
