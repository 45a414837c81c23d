using Jitter2.Dynamics.Constraints;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ridgeline.Engine.Physics;

/// <summary>
/// Ties this object's body, at its origin, to the body of the nearest ancestor, or to the world when that one is missing or
/// kinematic. Limits are degrees from the pose the object was created in.
/// </summary>
public sealed class BodyJoint : Component
{
    private readonly List<Constraint> constraints = [];
    private RigidBody? parent;
    private Quaternion restRotation;

    /// <summary>Local. Along the limb for a ball joint; for a hinge, the axis that it bends about.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How far the axis may lean. 0 makes a hinge.</summary>
    public float Swing { get; set; } = 45f;

    /// <summary>The least and the greatest turn about the axis.</summary>
    public Vector2 Twist { get; set; } = new(-20f, 20f);

    private Quaternion ParentRotation => parent?.Transform.Rotation ?? Quaternion.Identity;

    /// <summary>Renews the joints that hold a body which has entered or left the simulation.</summary>
    internal static void RetieAround(RigidBody body, Solver solver)
    {
        foreach (BodyJoint joint in body.SceneObject.GetAllInTree<BodyJoint>())
        {
            if (joint.IsRunning && (joint.SceneObject == body.SceneObject || joint.parent == body))
                joint.Retie(solver);
        }
    }

    protected override void CreateStep()
    {
        parent = Transform.Parent?.SceneObject.GetUpward<RigidBody>();
        restRotation = Quaternion.Conjugate(ParentRotation) * Transform.Rotation;
    }

    protected override void DisableStep() => Untie();

    private void Untie()
    {
        foreach (Constraint constraint in constraints.Where(constraint => constraint.IsValid))
            constraint.Body1.World.Remove(constraint);
        constraints.Clear();
    }

    private void Retie(Solver solver)
    {
        Untie();
        if (Get<RigidBody>()?.Motion?.Solver is not { } own)
            return;
        SolverBody holder = parent?.Motion?.Solver ?? solver.NullBody;
        Tie<BallSocket>(holder, own).Initialize(Transform.Position);

        // The solver counts angles from the pose in which a limit is made.
        Quaternion posed = own.Orientation, atRest = Quaternion.Normalize(ParentRotation * restRotation);
        own.Orientation = atRest;
        Limit(holder, own, atRest * Axis.Unit);
        own.Orientation = posed;
    }

    private void Limit(SolverBody holder, SolverBody own, Vector3 axis)
    {
        AngularLimit twist = AngularLimit.FromDegree(Twist.X, Twist.Y);
        if (Swing <= 0f)
        {
            Tie<HingeAngle>(holder, own).Initialize(axis, twist);
            return;
        }

        Tie<ConeLimit>(holder, own).Initialize(axis, AngularLimit.FromDegree(0f, Swing));
        Tie<TwistAngle>(holder, own).Initialize(axis, axis, twist);
    }

    private T Tie<T>(SolverBody holder, SolverBody own) where T : Constraint, new()
    {
        T constraint = own.World.CreateConstraint<T>(holder, own);
        constraints.Add(constraint);
        return constraint;
    }
}
