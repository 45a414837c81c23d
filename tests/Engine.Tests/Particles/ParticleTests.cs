/*
 * Checks the life of particle effects, trails and lines: when they emit, which clock they follow,
 * and what they draw. The constructor builds an effect of an empty root with a child, Sparks, and
 * tests play, stop or simulate the root and look at the child. The expected ages rest on frames of
 * 1/60 second.
 */
using Ridgeline.Engine.Particles;

namespace Ridgeline.Engine.Tests.Particles;

public sealed class ParticleTests : EngineTest
{
    // Made in the constructor, since field initialisers run before the base class has started the world.
    private readonly ParticleSystem root;
    private readonly ParticleSystem sparks;

    public ParticleTests()
    {
        root = new SceneObject("Effect").Add<ParticleSystem>();
        sparks = new SceneObject("Sparks", root.Transform).Add<ParticleSystem>();
        (sparks.Burst, sparks.Speed, sparks.Spread) = (5, new(2f, 2f), 0f);
    }

    [Fact]
    public void AnEffectPlayedTwiceAndThenPlacedBurstsOnceFromItsNewPose()
    {
        root.Play();
        sparks.Play();
        // The pose is set after Play but before any frame, so the burst must read it only when it
        // emits.
        root.Transform.SetPose(new(10, 0, 0), Quaternion.Looking(Vector3.Up));
        root.Transform.LocalScale = new(3f);
        // The first frame emits at age 0 and the other 30 make half a second. At speed 2 that is 1
        // unit, and the scale of 3 makes it 3 units upwards.
        Host.Step(31);
        Assert.Equal(5, sparks.Particles.Length);
        Near.Equal(new(10, 3, 0), sparks.Particles[0].Position);
        Host.Run(1f);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void ALoopEmitsUntilStoppedAndAPooledEffectComesBackEmpty()
    {
        (sparks.Burst, sparks.Rate, sparks.Loops) = (0, 20f, true);
        root.Play();
        Host.Run(3f);
        // About 20 alive at a rate of 20 means that each lives for one second, so half a second
        // after the stop about 10 remain.
        Assert.InRange(sparks.Particles.Length, 19, 21);
        root.Stop();
        Host.Run(0.5f);
        Assert.InRange(sparks.Particles.Length, 9, 11);
        root.SceneObject.SetActive(false);
        root.SceneObject.SetActive(true);
        Assert.False(sparks.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void OnlyRealTimeParticlesAgeWhileTheGameStandsStill(bool usesRealTime, float age)
    {
        // With the scale at 0 the particles are still emitted, but game time no longer ages them.
        Clock.Scale = 0f;
        sparks.UsesRealTime = usesRealTime;
        root.Play();
        Host.Step(31);
        Assert.Equal(age, sparks.Particles[0].Age, 3);
    }

    [Fact]
    public void ASimulatedEffectIgnoresTheClock()
    {
        root.Simulate(0.01f);
        Host.Run(2f);
        root.Simulate(0.3f);
        // The age is the second call's 0.3 alone. The two seconds of frames between the calls add
        // nothing.
        Assert.Equal(0.3f, sparks.Particles[0].Age, 3);
    }

    [Fact]
    public void ATrailCoversTheLastStretchOfItsWay()
    {
        TrailRenderer trail = root.SceneObject.Add<TrailRenderer>(made => made.Seconds = 0.5f);
        for (int frame = 0; frame < 120; frame++)
        {
            root.Transform.Position += Vector3.Right;
            Host.Step();
        }

        // Half a second holds 30 frames of 1 unit each, with a little room for the ends.
        Assert.InRange(trail.Bounds.Size.X, 30f, 33f);
        trail.Clear();
        Assert.InRange(trail.Bounds.Size.X, 0f, 0.1f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(4f)]
    public void AFarLineKeepsItsLeastWidthOnScreen(float fieldOfView)
    {
        LineRenderer line = root.SceneObject.Add<LineRenderer>();
        (line.Points, line.Width, line.LeastPixels) = ([new(0, -1, 150), new(0, 1, 150)], 0.001f, 3f);
        DrawList list = ListFor(fieldOfView);
        line.Draw(list);
        Bounds drawn = Assert.Single(list.Items).Mesh.Bounds;
        // The line runs straight up, so its width is its extent in x. At 150 units the given 0.001
        // is far below a pixel, and the least width must take over at either field of view.
        Assert.Equal(3f, list.Camera.WorldToScreen(drawn.Max).X - list.Camera.WorldToScreen(drawn.Min).X, 1);
    }

    [Fact]
    public void ASteadyEffectAllocatesNothing()
    {
        (sparks.Rate, sparks.Loops) = (60f, true);
        DrawList list = ListFor(60f);
        long BytesToRun()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                root.Simulate(1f / 60f);
                list.Items.Clear();
                sparks.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets buffers grow to their lasting size, and only the second is measured.
        BytesToRun();
        Assert.Equal(0, BytesToRun());
        // This guards against passing because nothing was drawn.
        Assert.NotEmpty(list.Items);
    }

    private static DrawList ListFor(float fieldOfView)
    {
        DrawList list = new();
        list.Begin(new SceneObject("Eye").Add<Camera>(camera => camera.FieldOfView = fieldOfView));
        return list;
    }
}
