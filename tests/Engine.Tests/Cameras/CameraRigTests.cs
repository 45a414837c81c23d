/*
 * Checks that a real camera with a CameraBrain takes its pose and field of view from virtual
 * cameras, and how followers, sequences, path carts and shakes move it. The constructor makes the
 * real camera and its brain; Virtual makes cameras whose x and field of view share one number, so
 * a single value tells which is live or how far a blend has come. A change shows on the real
 * camera after the host has stepped. The last test steps a spring by itself, without camera or
 * host.
 */
using Ridgeline.Engine.Cameras;

namespace Ridgeline.Engine.Tests.Cameras;

public sealed class CameraRigTests : EngineTest
{
    private readonly Camera real;
    private readonly CameraBrain brain;

    public CameraRigTests()
    {
        real = new SceneObject("Real").Add<Camera>();
        brain = real.SceneObject.Add<CameraBrain>();
    }

    [Fact]
    public void TheBrainCutsToTheFirstCameraAndBlendsToTheNextOnTheChosenClock()
    {
        List<(VirtualCamera, VirtualCamera?)> announced = [];
        brain.CameraActivated += (incoming, outgoing) => announced.Add((incoming, outgoing));
        brain.DefaultBlend = new(BlendStyle.Linear, 1f);
        VirtualCamera first = Virtual(10f);
        // This camera must lose to the one at 10, which keeps its default priority.
        Virtual(99f).Priority = 1;
        Host.Step();
        Assert.Equal((10f, 10f), (real.Transform.Position.X, real.FieldOfView));

        Clock.Scale = 0f;
        VirtualCamera second = Virtual(20f);
        // With the clock's scale at 0 the blend must not move. Once the brain ignores the scale,
        // 30 steps are half of the one-second blend: 10 + (20 - 10) * 0.5 = 15.
        Host.Step(30);
        Assert.Equal(10f, real.Transform.Position.X);
        brain.IgnoresTimeScale = true;
        Host.Step(30);
        Assert.Equal(15f, real.Transform.Position.X, 0.01f);
        Assert.Equal(15f, real.FieldOfView, 0.01f);
        // The cut to the first camera has no outgoing one, hence the null, and the blend is
        // announced once, not again as it goes on.
        Assert.Equal([(first, null), (second, first)], announced);
    }

    /// <summary>
    /// The offset is 2 behind the target, which starts turned by 90 degrees and ends at 180. World
    /// axes leave it at z -2, the starting turn of 90 makes it x -2, and the present turn of 180
    /// makes it z 2.
    /// </summary>
    [Theory]
    [InlineData(OffsetAxes.World, 0f, -2f)]
    [InlineData(OffsetAxes.TargetAtStart, -2f, 0f)]
    [InlineData(OffsetAxes.Target, 0f, 2f)]
    public void AFollowerKeepsItsOffsetAndItsAim(OffsetAxes axes, float x, float z)
    {
        Transform target = new SceneObject("Target").Transform;
        target.Euler = new(0f, 90f, 0f);
        VirtualCamera camera = Virtual(30f);
        camera.Follow = camera.LookAt = target;
        camera.SceneObject.Add<FollowOffset>(body => (body.Offset, body.Axes) = (new(0f, 0f, -2f), axes));
        camera.SceneObject.Add<LookAtAim>();
        // This step lets the follower meet the target at 90 degrees, before it turns, which is
        // what TargetAtStart has to remember.
        Host.Step();
        target.SetPose(new(0f, 5f, 0f), Quaternion.FromEuler(0f, 180f, 0f));
        Host.Step();
        Near.Equal(new(x, 5f, z), real.Transform.Position);
        Near.Equal(new Vector3(-x, 0f, -z).Unit, real.Transform.Forward);

        // With its target gone the camera must stay where it was, not jump to the origin.
        target.DestroyNow();
        Host.Step();
        Near.Equal(new(x, 5f, z), real.Transform.Position);
    }

    [Fact]
    public void ASequenceShowsItsShotsInTurnAndStaysOnTheLast()
    {
        SequenceCamera sequence = new SceneObject("Sequence").Add<SequenceCamera>();
        sequence.Shots = [new(Virtual(10f), 1f), new(Virtual(20f), 1f)];
        Host.Run(0.9f);
        Assert.Same(sequence.Shots[0].Camera, brain.Live);
        // At 1.1 seconds the second shot has just begun, and x is exactly 20, so the change is a
        // cut and not a blend.
        Host.Run(0.2f);
        Assert.Equal(20f, real.Transform.Position.X);
        Host.Run(3f);
        Assert.Same(sequence.Shots[1].Camera, brain.Live);
    }

    [Fact]
    public void ACartRunsItsPathEvenlyWithTheCameraBesideIt()
    {
        SmoothPath path = new SceneObject("Path").Add<SmoothPath>();
        // The gaps are 1 and 9 long, so progress counted by waypoints would be at z 1 halfway.
        // Sixty steps are one second, and a speed of 0.5 covers half of the path's length of 10,
        // so z is 5.
        path.Waypoints = [Vector3.Zero, new(0f, 0f, 1f), new(0f, 0f, 10f)];
        PathCart cart = new SceneObject("Cart").Add<PathCart>(made => (made.Path, made.Speed) = (path, 0.5f));
        VirtualCamera camera = Virtual(30f);
        camera.Follow = cart.Transform;
        camera.SceneObject.Add<TrackedPath>(body => (body.Path, body.KeepsUpWithTarget) = (path, true));
        Host.Step(60);
        Near.Equal(new(0f, 0f, 5f), real.Transform.Position, 0.02f);

        // The waypoint is changed inside the list, not by setting Waypoints anew, and the path
        // must still notice. By then the cart has had time for more than the whole path and waits
        // at its end.
        path.Waypoints[2] = new(8f, 0f, 8f);
        Host.Run(2f);
        Near.Equal(new(8f, 0f, 8f), real.Transform.Position, 0.02f);
    }

    [Fact]
    public void AShakeLastsItsEnvelopeAndLeavesNoTrace()
    {
        UseContent(("templates/Rig.yaml", """
            name: Rig
            components: {Camera: {}, CameraBrain: {}, ShakeSource: {Envelope: {Attack: 0, Sustain: 0.2, Decay: 0.3}}}
            """));
        SceneObject rig = Asset.Load<Template>("Rig")!.Instantiate();
        Virtual(10f).SceneObject.Add<ShakeListener>();
        (Clock.Scale, CameraShakes.IgnoresTimeScale) = (0f, true);
        // The envelope lasts 0 + 0.2 + 0.3 = 0.5 seconds. The checks fall after one frame, at
        // about 0.32 while it decays, and at about 0.57, when the pose must be exactly that of the
        // virtual camera.
        rig.Require<ShakeSource>().Generate(Vector3.Down);
        Host.Step();
        Near.Equal(new(10f, -0.02f, 0f), rig.Transform.Position);
        Host.Run(0.3f);
        Assert.NotEqual(new(10f, 0f, 0f), rig.Transform.Position);
        Host.Run(0.25f);
        Assert.Equal((new(10f, 0f, 0f), Quaternion.Identity), (rig.Transform.Position, rig.Transform.Rotation));
    }

    [Fact]
    public void ASpringGivesWayAndReturnsToRest()
    {
        DampedSpring spring = new() { Rest = Vector3.One, State = Vector3.One, Stiffness = new(0.01f) };
        spring.AddForce(Vector3.Right);
        Near.Equal(new(1.75f, 1f, 1f), spring.Step());
        // The push has moved the spring by 0.75 along x; 400 further steps are ample for it to
        // settle.
        for (int step = 0; step < 400; step++)
            spring.Step();
        Near.Equal(Vector3.One, spring.State);
    }

    /// <summary>Its place along x and its field of view are the same number.</summary>
    private static VirtualCamera Virtual(float mark)
    {
        VirtualCamera camera = new SceneObject("Virtual").Add<VirtualCamera>(made => made.FieldOfView = mark);
        camera.Transform.Position = new(mark, 0f, 0f);
        return camera;
    }
}
