using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Ridgeline.Engine.Physics;

/// <summary>
/// Steps the simulated bodies. The solver holds nothing else: it is told of the scenery only as contacts, so a field with nothing
/// falling in it costs nothing.
/// </summary>
internal sealed class Simulation : WorldService
{
    private readonly Solver solver = new()
    {
        Gravity = new(0f, -9.81f, 0f),
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = 3,
        SolverIterations = (6, 2),
    };

    private readonly List<RigidBody> enlisted = [];
    private readonly List<BodyMotion> motions = [];
    private readonly ContactFinder finder;
    private readonly Touches touches;

    public Simulation()
    {
        touches = new(solver);
        finder = new(touches);
    }

    private static bool isWarm;

    /// <summary>
    /// Takes a few bodies through a step of their own, once in the process, so that the code of contacts, joints and the solver is
    /// compiled while a level loads, and not in the step that follows the first kill.
    /// </summary>
    public static void WarmUp()
    {
        if (isWarm)
            return;
        isWarm = true;
        ContactFinder.WarmUp();
        using Solver solver = new() { SolveMode = Jitter2.SolveMode.Deterministic, SubstepCount = 3, SolverIterations = (6, 2) };
        var (upper, lower) = (solver.CreateRigidBody(), solver.CreateRigidBody());
        lower.Position = new JVector(0f, -0.5f, 0f);
        solver.CreateConstraint<BallSocket>(upper, lower).Initialize(JVector.Zero);
        solver.CreateConstraint<ConeLimit>(upper, lower).Initialize(JVector.UnitY, AngularLimit.FromDegree(0f, 45f));
        solver.CreateConstraint<TwistAngle>(upper, lower).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-20f, 20f));
        solver.CreateConstraint<HingeAngle>(solver.NullBody, upper).Initialize(JVector.UnitX, AngularLimit.FromDegree(-20f, 20f));
        JVector onLower = new(0f, -0.6f, 0f), onGround = new(0f, -0.61f, 0f);
        solver.RegisterContact(1, 2, lower, solver.NullBody, onLower, onGround, JVector.UnitY);
        solver.Step(Clock.PhysicsDelta, multiThread: false);
        if (solver.GetArbiter(1, 2, out Jitter2.Dynamics.Arbiter? contact))
            solver.Remove(contact);
        solver.Remove(lower);
    }

    /// <summary>The body joins at the next step, wherever it has been put by then.</summary>
    public void Enlist(RigidBody body) => enlisted.Add(body);

    protected internal override void PhysicsStep()
    {
        Dismiss();
        Admit();
        if (motions.Count == 0)
            return;

        motions.ForEach(static motion => motion.Prepare());
        Show(1f);
        touches.ReleaseOutdated();
        finder.Find(motions);
        solver.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (BodyMotion motion in motions)
        {
            finder.KeepOutOfScenery(motion);
            motion.Finish();
        }

        Show(1f);
        touches.Report();
    }

    protected internal override void FrameStep() => Show(World.Current.Clock.PhysicsFraction);

    protected internal override void CloseStep() => solver.Dispose();

    private void Show(float fraction)
    {
        foreach (BodyMotion motion in motions)
        {
            if (!motion.Body.WantsSimulation)
                continue;
            motion.FollowTransform();
            motion.Show(fraction);
        }
    }

    private void Dismiss()
    {
        for (int index = motions.Count - 1; index >= 0; index--)
        {
            BodyMotion motion = motions[index];
            if (motion.Body.WantsSimulation)
                continue;
            touches.Forget(motion);
            solver.Remove(motion.Solver);
            motion.Body.Motion = null;
            motions.RemoveAt(index);
            BodyJoint.RetieAround(motion.Body, solver);
        }
    }

    private void Admit()
    {
        enlisted.RemoveAll(static body => !body.WantsSimulation || body.Motion is not null);
        foreach (RigidBody body in enlisted)
        {
            if (body.Motion is null)
                Insert(body.Motion = new(body, solver.CreateRigidBody()));
        }

        foreach (RigidBody body in enlisted)
            BodyJoint.RetieAround(body, solver);
        enlisted.Clear();
    }

    private void Insert(BodyMotion motion) => motions.Insert(motions.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
}
