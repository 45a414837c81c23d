using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ridgeline.Engine.Physics;

/// <summary>Keeps a simulated body, its transform and its counterpart in the solver in step.</summary>
internal sealed class BodyMotion
{
    /// <summary>Added to the angular drag while touching something, so that round things stop rolling.</summary>
    private const float RollingDrag = 3f;

    /// <summary>Metres. Thinner things spin as if they were this thick, which the solver can keep stable.</summary>
    private const float LeastGirth = 0.15f;

    private readonly Transform transform;
    private readonly Transform family;
    private readonly Vector3 centreOfMass;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Transform? Parent, Vector3 Position, Quaternion Rotation) shown;

    /// <summary>What the body was last shown from: the share of the step, the solver's two poses, and where the parent was.</summary>
    private (float Share, Vector3 From, Quaternion FromTurn, Vector3 To, Quaternion ToTurn, Matrix4x4 Parent)? lastShown;
    private (Matrix4x4 Of, bool IsInvertible, Matrix4x4 Inverse)? inverted;

    public BodyMotion(RigidBody body, SolverBody solver)
    {
        (Body, Solver, transform) = (body, solver, body.Transform);
        family = body.SceneObject.GetUpward<Ragdoll>()?.Transform ?? transform;
        Colliders = body.FindColliders();
        centreOfMass = transform.DirectionToLocal(body.BoundsOf(Colliders).Centre - transform.Position);
        for (Transform? above = transform.Parent; above is not null; above = above.Parent)
            Depth++;

        solver.SetMassInertia(Inertia(), body.Mass);
        solver.DeactivationThreshold = (0.5f, 0.12f);
        solver.DeactivationTime = TimeSpan.FromSeconds(0.5);
        TakePoseFromTransform();
    }

    public RigidBody Body { get; }
    public SolverBody Solver { get; }
    public List<Collider> Colliders { get; }

    /// <summary>The rag-doll that the body belongs to, or else the body itself: what it passes through.</summary>
    public Transform Family => family;

    /// <summary>The number of ancestors. A parent must be posed before its children.</summary>
    public int Depth { get; }

    public bool IsAwake => Solver.IsActive;
    public bool IsTouching { get; set; }

    /// <summary>Where the body's solid colliders may go in the coming step, as the contact finder measured it.</summary>
    public Bounds Reach { get; set; }

    /// <summary>How far the body will go in the coming step.</summary>
    public Vector3 Travel => (Vector3)Solver.Velocity * Clock.PhysicsDelta;

    /// <summary>The straight way that the centre of mass took in the last step.</summary>
    public (Vector3 From, Vector3 To) LastMove => (previous.Position, Solver.Position);

    /// <summary>A body passes through its own parts, and a rag-doll's limbs through the rest of the figure.</summary>
    public bool IsStoppedBy(Collider other) => other.IsSolid && !other.Transform.IsWithin(family);

    /// <summary>Hands the solver whatever the game has done to the body since the last step.</summary>
    public void Prepare()
    {
        FollowTransform();
        previous = (Solver.Position, Solver.Orientation);
        ApplySettings();

        (Vector3 impulse, Vector3 angularImpulse) = Body.TakeImpulses();
        Vector3 velocity = Body.Velocity + impulse / Body.Mass;
        Vector3 spin = Body.AngularVelocity + (Vector3)JVector.Transform(angularImpulse, Solver.Data.InverseInertiaWorld);
        spin = spin.LimitedTo(Body.MaxAngularVelocity);

        // Writing a velocity, even the same one, would keep the body from ever falling asleep.
        if (velocity == (Vector3)Solver.Velocity && spin == (Vector3)Solver.AngularVelocity)
            return;
        Solver.Velocity = velocity;
        Solver.AngularVelocity = spin;
    }

    public void Finish()
    {
        if (!IsAwake)
            Solver.Data.Velocity = Solver.Data.AngularVelocity = JVector.Zero;
        Body.Velocity = Solver.Velocity;
        Body.AngularVelocity = Solver.AngularVelocity;
    }

    public void FollowTransform()
    {
        if (shown != LocalPose())
            TakePoseFromTransform();
    }

    /// <summary>Poses the transform between the last two steps, which keeps slow motion smooth.</summary>
    public void Show(float fraction)
    {
        // Shown from the same poses as last time, such as asleep or while game time stands still, with no move of the transform
        // since (see FollowTransform) nor of its parent, it would be posed just as it is.
        float share = IsAwake ? fraction : 1f;
        if (lastShown == ShownFrom(share))
            return;

        Quaternion rotation = Quaternion.Mix(previous.Rotation, Solver.Orientation, share);
        Vector3 centre = Vector3.Mix(previous.Position, Solver.Position, share);
        Pose(centre - rotation * centreOfMass, rotation);
        shown = LocalPose();
        lastShown = ShownFrom(share);
    }

    /// <summary>
    /// Sets the world pose through the parent's matrix, which is at hand, rather than by a walk up to the root, which a figure's
    /// deep bones would make for every limb in every frame.
    /// </summary>
    private void Pose(Vector3 position, Quaternion rotation)
    {
        if (transform.Parent is not { } parent || !ToParent(parent.ToWorld, out Matrix4x4 toParent))
        {
            transform.SetPose(position, rotation);
            return;
        }

        transform.LocalPosition = Vector3.Transform(position, toParent);
        transform.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
    }

    /// <summary>The inverse of the parent's matrix, kept while the parent stays put, as the root of a fallen figure does.</summary>
    private bool ToParent(in Matrix4x4 parentToWorld, out Matrix4x4 toParent)
    {
        if (inverted is not { } known || known.Of != parentToWorld)
            inverted = known = (parentToWorld, Matrix4x4.Invert(parentToWorld, out Matrix4x4 inverse), inverse);
        toParent = known.Inverse;
        return known.IsInvertible;
    }

    private (float, Vector3, Quaternion, Vector3, Quaternion, Matrix4x4) ShownFrom(float share) => (
        share, previous.Position, previous.Rotation, Solver.Position, Solver.Orientation,
        transform.Parent?.ToWorld ?? Matrix4x4.Identity);

    private (Transform?, Vector3, Quaternion) LocalPose() => (transform.Parent, transform.LocalPosition, transform.LocalRotation);

    private void TakePoseFromTransform()
    {
        lastShown = null;
        previous = (transform.Position + transform.DirectionToWorld(centreOfMass), Quaternion.Normalize(transform.Rotation));
        Solver.Position = previous.Position;
        Solver.Orientation = previous.Rotation;
        shown = LocalPose();
    }

    private void ApplySettings()
    {
        MotionAxes allowed = (MotionAxes)(BodyLocks.All & ~Body.Locks);
        if (Solver.AllowedMotion != allowed)
            Solver.AllowedMotion = allowed;
        if (Solver.AffectedByGravity != Body.UseGravity)
            Solver.SetActivationState(true);
        Solver.AffectedByGravity = Body.UseGravity;
        Solver.Friction = Body.Friction;
        Solver.Restitution = Body.Bounce;
        float angularDrag = Body.AngularDrag + (IsTouching ? RollingDrag : 0f);
        Solver.Damping = (Scalar.Clamp01(Body.Drag * Clock.PhysicsDelta), Scalar.Clamp01(angularDrag * Clock.PhysicsDelta));
        IsTouching = false;
    }

    /// <summary>That of an even box round the colliders.</summary>
    private JSymmetricMatrix Inertia()
    {
        Bounds box = Bounds.Around(centreOfMass, new(LeastGirth));
        foreach (Collider collider in Colliders)
        {
            Convex shape = collider.Shape;
            Convex local = new(
                transform.DirectionToLocal(shape.Centre - transform.Position),
                transform.DirectionToLocal(shape.A),
                transform.DirectionToLocal(shape.B),
                transform.DirectionToLocal(shape.C),
                shape.Radius);
            box = box.With(local.Bounds);
        }

        Vector3 squares = box.Size * box.Size * (Body.Mass / 12f);
        return JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
    }
}
