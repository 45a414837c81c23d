/*
 * Checks rigid bodies, contacts, triggers, joints and ragdolls by setting up a small scene,
 * running frames and looking at where things end. Many tests run the same scene on a box and on a
 * mesh, which must agree. Listener records what a body or collider is told about its contacts.
 * Physics advances in steps of 0.02 seconds while frames are 1/60, which explains several of the
 * expected numbers.
 */
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Tests.Physics;

public sealed class BodyTests : FieldTest
{
    /// <summary>
    /// An impulse of 10 on a mass of 2 gives a speed of 5. A force of 10 acts for one step only: 10
    /// / 2 * 0.02 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.Force, 0.1f)]
    public void AForceActsOnceAndNotOnAKinematicBody(ForceKind kind, float speed)
    {
        RigidBody body = Crate(Vector3.Zero, Vector3.One);
        (body.Mass, body.UseGravity, body.IsKinematic) = (2f, false, true);
        // A push on a kinematic body must be dropped, not kept until the body is free; otherwise
        // an upward speed would show below.
        body.AddForce(new(0f, 99f, 0f), kind);
        body.IsKinematic = false;
        body.AddForce(new(10f, 0f, 0f), kind);
        Host.Run(0.3f);
        Near.Equal(new(speed, 0f, 0f), body.Velocity);

        body.IsKinematic = true;
        Vector3 stopped = body.Transform.Position;
        Host.Run(0.3f);
        Assert.Equal(stopped, body.Transform.Position);
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndLifts()
    {
        RigidBody[] crates = [.. new[] { 2.5f, 5.5f, 11f }.Select(x => Crate(new(x, 0f, 0f), Vector3.One))];
        foreach (RigidBody crate in crates)
        {
            crate.UseGravity = false;
            crate.AddExplosionForce(10f, Vector3.Zero, 10f, lift: 5f, ForceKind.Impulse);
        }

        // One frame is shorter than a physics step, so two are needed to be sure that one has run.
        Host.Step(2);
        // The distance is taken to the crate's near face: 2 of 10 leaves 80 per cent, which is 8;
        // 5 leaves half; 10.5 is out of reach. Lift only turns the push upwards and leaves its
        // strength alone.
        Assert.Equal([8f, 5f, 0f], crates.Select(crate => MathF.Round(crate.Velocity.Length(), 2)));
        Assert.True(crates[0].Velocity is { X: > 1f, Y: > 5f });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThinFastDebrisComesToRestOnTheGround(bool isMesh)
    {
        Ground(isMesh);
        List<RigidBody> shards = [];
        for (int index = 0; index < 40; index++)
        {
            RigidBody shard = Crate(new(index * 3f - 60f, 3f, index), new(Chance.Range(0.03f, 0.8f), 0.01f, 0.3f));
            shard.Transform.Euler = new(Chance.Range(0f, 360f), Chance.Range(0f, 360f), 0f);
            // The last shard starts at 78 units a second, over 1.5 units in a step, and is only
            // 0.01 thick, so a test of its position at each step alone would let it pass through
            // the ground.
            shard.Velocity = new(0f, -2f * index, 4f);
            shard.AngularVelocity = new(15f, 0f, index);
            shards.Add(shard);
        }

        Assert.True(Host.RunUntil(() => shards.TrueForAll(shard => shard.IsAsleep), 10f));
        Assert.All(shards, shard => Assert.InRange(shard.Require<Collider>().Bounds.Min.Y, -0.015f, 0.02f));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 35f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, 60f)]
    public void ARoundBodySettlesOnAMeshAsOnABox(float core, float tilt)
    {
        float Settle(bool isMesh)
        {
            // This starts a new world, so the settlings compared below cannot touch one another.
            UseContent(("models/cube.yaml", "parts: [{box: [1, 1, 1]}]"));
            Ground(isMesh);
            SceneObject round = At(new(0.3f, 1f, -0.2f));
            round.Transform.Euler = new(0f, 40f, 90f - tilt);
            // The core is the straight part between the round ends. At 0 the height is twice the
            // radius and the capsule is a ball.
            round.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (0.2f, 0.4f + core));
            RigidBody body = round.Add<RigidBody>();
            Assert.True(Host.RunUntil(() => body.IsAsleep, 6f));
            return round.Require<Collider>().Bounds.Min.Y;
        }

        Assert.Equal(Settle(isMesh: false), Settle(isMesh: true), 0.01f);
        Assert.InRange(Settle(isMesh: true), -0.015f, 0.01f);
    }

    [Theory]
    [InlineData(0.6f, 0f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.55f, 0.55f)]
    public void ABallGlancesOffAMeshEdgeAsOffABox(float x, float z)
    {
        // The ball is 0.2 in radius and its centre is 0.1 or less outside the cube's faces, so it
        // strikes an edge, or a corner when z is set too, and must slide off.
        Vector3 Glance(bool isMesh)
        {
            UseContent(("models/cube.yaml", "parts: [{box: [1, 1, 1]}]"));
            Ground();
            Block(new(0f, 0.5f, 0f), Vector3.One, isMesh);
            RigidBody ball = At(new(x, 1.5f, z)).Add<SphereCollider>(sphere => sphere.Radius = 0.2f).SceneObject.Add<RigidBody>();
            Host.Run(0.8f);
            return ball.Transform.Position;
        }

        Vector3 offBox = Glance(isMesh: false), offMesh = Glance(isMesh: true);
        // A ball at rest on top would be at 1.2, so this makes sure that both results are not
        // merely a ball that stayed there.
        Assert.True(offBox.Y < 0.9f, $"{offBox}");
        Near.Equal(offBox, offMesh, 0.05f);
    }

    [Fact]
    public void APileRestsUntilItsSupportGoes()
    {
        Ground();
        Collider table = Block(new(0f, 1f, 0f), new(3f, 2f, 3f));
        RigidBody lower = Crate(new(0f, 2.6f, 0f), Vector3.One), upper = Crate(new(0.1f, 4f, 0f), Vector3.One);
        Assert.True(Host.RunUntil(() => lower.IsAsleep && upper.IsAsleep, 5f));
        Assert.Equal(3.5f, upper.Transform.Position.Y, 0.04f);

        // Both crates are asleep here. Losing the table must wake the lower one and, through it,
        // the upper one, which then sinks by the table's height of 2.
        table.Enabled = false;
        Host.Run(3f);
        Assert.Equal(1.5f, upper.Transform.Position.Y, 0.04f);

        // Moving a resting body by its transform must wake it too, or it would hang in the air.
        upper.Transform.Position = new(20f, 5f, 0f);
        Host.Run(3f);
        Near.Equal(new(20f, 0.5f, 0f), upper.Transform.Position, 0.05f);
    }

    [Fact]
    public void ABodyOnAMeshFallsWhenTheMeshIsMovedFromUnderIt()
    {
        Ground(isMesh: true);
        Collider pillar = Block(new(0f, 1f, 0f), new(1.2f, 2f, 3f), isMesh: true);
        RigidBody crate = Crate(new(0f, 2.6f, 0f), Vector3.One);
        Host.Run(0.4f);
        Assert.Equal(2.5f, crate.Transform.Position.Y, 0.02f);
        // The crate must still be awake, so that the fall below depends on fresh contacts and not
        // on being woken.
        Assert.False(crate.IsAsleep);

        // The pillar still meets the crate, so what the crate knew of its triangles must be renewed.
        pillar.Transform.Position = new(1.05f, 1f, 0f);
        // The pillar now begins at x = 0.45 and the crate ends at 0.5. An overlap of 0.05 cannot
        // hold a crate whose middle is at 0.
        Host.Run(2f);
        Assert.InRange(crate.Transform.Position.Y, 0f, 1.2f);
    }

    [Fact]
    public void AFallIsSmoothInSlowMotion()
    {
        RigidBody body = Crate(Vector3.Zero, Vector3.One);
        // A frame is now 1/300 second of game time, six to a physics step. The height can only
        // fall in each frame if the pose is blended between steps.
        Clock.Scale = 0.2f;
        Host.Step(20);
        for (int frame = 0; frame < 20; frame++)
        {
            float height = body.Transform.Position.Y;
            Host.Step();
            Assert.True(body.Transform.Position.Y < height);
        }
    }

    [Fact]
    public void BothSidesHearAContactBeginOnceAndStayAtRest()
    {
        Collider ground = Ground(isMesh: true);
        RigidBody crate = Crate(new(0f, 2f, 0f), Vector3.One);
        Listener falling = crate.SceneObject.Add<Listener>(), lying = ground.SceneObject.Add<Listener>();
        Host.Run(3f);

        Contact contact = Assert.Single(falling.Begun);
        // Each side is told of the other: the crate hears of the ground, and the ground of the
        // crate's body.
        Assert.Same(ground, contact.Other);
        Assert.Equal(0f, contact.Point.Y, 0.02f);
        Near.Equal(Vector3.Up, contact.Normal, 0.02f);
        Assert.Same(crate, Assert.Single(lying.Begun).Other.Body);

        // The count starts again once the crate lies still. A second has 50 steps, and each must
        // report the contact even though nothing moves.
        falling.Stays = 0;
        Host.Run(1f);
        Assert.InRange(falling.Stays, 49, 51);
    }

    [Fact]
    public void ATriggerReportsEachEntryAndStopsNothing()
    {
        Listener trigger = At(Vector3.Zero).Add<SphereCollider>(sphere => sphere.IsTrigger = true).SceneObject.Add<Listener>();
        RigidBody crate = Crate(new(0f, 2f, 0f), Vector3.One);
        Host.Run(1.5f);
        Assert.True(crate.Transform.Position.Y < -5f);
        Assert.Same(crate, Assert.Single(trigger.Entered).Body);

        crate.IsKinematic = true;
        // Here the trigger is carried to a kinematic body, which must count as a second entry just
        // as a falling body does.
        trigger.Transform.Position = crate.Transform.Position;
        Host.Run(0.2f);
        Assert.Equal(2, trigger.Entered.Count);
        Assert.Empty(trigger.Begun);
    }

    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 40f)]
    [InlineData(true, 200f)]
    public void ARagdollFallsInOnePieceAndComesToRest(bool isMesh, float blow)
    {
        Ground(isMesh);
        Ragdoll doll = Figure();
        // Local positions are noted while the figure still stands, as the measure of whether the
        // joints have held.
        Vector3[] sockets = [.. doll.Bones.Select(bone => bone.Transform.LocalPosition)];
        Host.Run(0.5f);
        // Until GoLimp the bones stay with the figure and do not fall, hence the exact comparison.
        Assert.Equal(1f, doll.Bones[0].Transform.Position.Y);

        doll.GoLimp();
        doll.Bones[1].AddForce(new(blow / 3f, 0f, blow), ForceKind.Impulse);
        Assert.True(Host.RunUntil(() => doll.Bones.All(bone => bone.IsAsleep), 6f));

        Assert.All(doll.Bones, bone => Assert.InRange(bone.Transform.Position.Y, 0f, 0.6f));
        // The first bone has no joint to a parent and may end anywhere, so the check starts at the
        // second.
        for (int bone = 1; bone < sockets.Length; bone++)
            Near.Equal(sockets[bone], doll.Bones[bone].Transform.LocalPosition, 0.03f);
        Assert.False(doll.Drivers[0].Enabled);
    }

    [Fact]
    public void AHingeLimitCountsFromThePoseAtCreation()
    {
        RigidBody arm = Crate(Vector3.Zero, Vector3.One);
        // The weight sits forward of the pivot, so gravity swings the arm down, which raises its x
        // angle.
        arm.Require<BoxCollider>().Centre = Vector3.Forward;
        arm.SceneObject.Add<BodyJoint>(hinge => (hinge.Axis, hinge.Swing, hinge.Twist) = (Vector3.Right, 0f, new(-60f, 30f)));
        // The arm is turned only after the joint was made. Limits counted from this pose would
        // stop it at -20 + 30 = 10 instead of 30.
        arm.Transform.Euler = new(-20f, 0f, 0f);
        Host.Run(4f);
        Assert.Equal(30f, arm.Transform.Euler.X, 2f);
        Near.Equal(Vector3.Zero, arm.Transform.Position, 0.02f);
    }

    [Fact]
    public void TheSameFallEndsTheSameWay()
    {
        Vector3[] Fall()
        {
            // Each fall needs a new world, or the second would meet what the first left behind.
            Start(new());
            Ground();
            Ragdoll doll = Figure();
            doll.GoLimp();
            Crate(new(0.1f, 3f, 0f), new(0.5f));
            Host.Run(2f);
            return [.. doll.Bones.Select(bone => bone.Transform.Position)];
        }

        // No tolerance is given: two runs from the same start must agree in every bone.
        Assert.Equal(Fall(), Fall());
    }

    private static RigidBody Crate(Vector3 centre, Vector3 size) =>
        At(centre).Add<BoxCollider>(box => box.Size = size).SceneObject.Add<RigidBody>();

    private static Ragdoll Figure()
    {
        SceneObject root = At(Vector3.Zero);
        root.Add<CapsuleCollider>().Centre = Vector3.Up;
        // Sockets are given as places in the world, and each limb's far end is the next one's
        // socket: the hips begin at 1 and are 0.2 long, so the chest begins at 1.2.
        Transform hips = Limb(root.Transform, new(0f, 1f, 0f), 0.2f, 0.13f, 14f, swing: null);
        Transform chest = Limb(hips, new(0f, 1.2f, 0f), 0.35f, 0.15f, 18f, 25f);
        Limb(chest, new(0f, 1.55f, 0f), 0.25f, 0.11f, 5f, 35f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The inner call makes the upper limb, and its transform becomes the parent of the
            // lower one. Negative lengths hang down: 1.48 - 0.3 = 1.18.
            Limb(Limb(chest, new(0.22f * side, 1.48f, 0f), -0.3f, 0.05f, 3f, 80f), new(0.22f * side, 1.18f, 0f), -0.35f, 0.04f, 2f, 0f);
            Limb(Limb(hips, new(0.1f * side, 0.95f, 0f), -0.45f, 0.08f, 8f, 50f), new(0.1f * side, 0.5f, 0f), -0.5f, 0.06f, 5f, 0f);
        }

        // The listener serves as a driver only so that there is something for the ragdoll to
        // switch off.
        return root.Add<Ragdoll>(doll => doll.Drivers = [root.Add<Listener>()]);
    }

    /// <summary>
    /// Makes one bone whose origin is its socket, so its joint turns there, with a capsule from the
    /// socket to the far end. The swing chooses the joint: null gives none, for the root; 0 gives a
    /// hinge that bends from 0 to 120 degrees about x; other values are the swing in degrees.
    /// </summary>
    private static Transform Limb(Transform parent, Vector3 socket, float length, float radius, float mass, float? swing)
    {
        SceneObject limb = At(socket, parent);
        CapsuleCollider shape = limb.Add<CapsuleCollider>();
        (shape.Centre, shape.Height, shape.Radius) = (Vector3.Up * length / 2f, MathF.Abs(length), radius);
        limb.Add<RigidBody>().Mass = mass;
        if (swing == 0f)
            limb.Add<BodyJoint>(hinge => (hinge.Axis, hinge.Swing, hinge.Twist) = (Vector3.Right, 0f, new(0f, 120f)));
        else if (swing is { } degrees)
            limb.Add<BodyJoint>().Swing = degrees;
        return limb.Transform;
    }

    /// <summary>
    /// Keeps what the physics callbacks report, so that tests can count it after the run. Stays can
    /// be set, which lets a test begin counting partway.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<Contact> Begun { get; } = [];
        public List<Collider> Entered { get; } = [];
        public int Stays { get; set; }

        protected override void ContactBeginStep(Contact contact) => Begun.Add(contact);

        protected override void ContactStayStep(Contact contact) => Stays++;

        protected override void TriggerEnterStep(Collider other) => Entered.Add(other);
    }
}
