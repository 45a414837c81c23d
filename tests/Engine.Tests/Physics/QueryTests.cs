/*
 * Checks ray, line and swept-shape queries, and the character mover, against scenery built with
 * the inherited helpers. Expected points and distances follow from the sizes and positions given
 * in each test, so moving a block means working its numbers out again. Queries are made straight
 * after the scenery is built or changed, with no frame run in between; changes to transforms,
 * layers and active states must therefore reach the next query by themselves.
 */
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Tests.Physics;

public sealed class QueryTests : FieldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("mirrored mesh")]
    [InlineData("sphere")]
    [InlineData("capsule side")]
    [InlineData("capsule tip")]
    public void AHeadSizedShapeIsExactFromAfarAndIgnoredFromInside(string kind)
    {
        // Each shape reaches 0.1 towards the ray from z = 1500, which puts the hit at 1499.9. The
        // capsule tip gets there by its height, 0.2 / 2, since its radius is only 0.05. The
        // negative x scale mirrors the mesh and so reverses the winding of its triangles, yet the
        // normal must still face the ray.
        Vector3 centre = new(0f, 0f, 1500f);
        Collider collider = kind switch
        {
            "sphere" => At(centre).Add<SphereCollider>(sphere => sphere.Radius = 0.1f),
            "capsule side" => At(centre).Add<CapsuleCollider>(capsule => capsule.Radius = 0.1f),
            "capsule tip" => At(centre).Add<CapsuleCollider>(tip => (tip.Radius, tip.Height, tip.Axis) = (0.05f, 0.2f, CapsuleAxis.Z)),
            _ => Block(centre, new(kind == "mirrored mesh" ? -0.2f : 0.2f, 0.2f, 0.2f), isMesh: kind != "box"),
        };

        Assert.True(PhysicsQuery.CastRay(Ahead, out RayHit hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(new(0f, 0f, 1499.9f), hit.Point);
        Near.Equal(-Vector3.Forward, hit.Normal);
        // A reach of 1499.8 ends 0.1 short of the surface, a ray at x = 0.11 passes 0.01 beside
        // it, and a ray that starts at the centre must not report the shape around it.
        Assert.False(PhysicsQuery.CastRay(Ahead, out _, 1499.8f));
        Assert.False(PhysicsQuery.CastRay(new(new(0.11f, 0f, 0f), Vector3.Forward), out _));
        Assert.False(PhysicsQuery.CastRay(new(centre, Vector3.Forward), out _));
    }

    /// <summary>Among many small colliders, the mesh spans the field and stands beside the index's tree.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshWithItsTrianglesInFarCornersIsHitExactlyWhereTheyAre(bool isCrowded)
    {
        UseContent(("models/corners.yaml", "parts: [{box: [1, 1, 1], at: [-100, 0, -100]}, {box: [1, 1, 1], at: [100, 0, 100]}]"));
        // The crowd is a grid of 12 x 12 at -110, -90 and so on to 110. It leaves 10 units between
        // block centres and either corner on both axes, so no block gets in the way of the rays
        // below.
        for (int row = 0; row < (isCrowded ? 12 : 0); row++)
        {
            for (int column = 0; column < 12; column++)
                Block(new(-110f + 20f * column, 0f, -110f + 20f * row), Vector3.One);
        }

        SceneObject field = At(Vector3.Zero);
        field.Layer = "Wall";
        field.Add<ModelRenderer>().Model = Asset.Load<Model>("corners");
        MeshCollider collider = field.Add<MeshCollider>();

        foreach (Vector3 corner in (Vector3[])[new(-100f, 0f, -100f), new(100f, 0f, 100f)])
        {
            // Samples run -1.98, -1.88 and so on, which keeps them at least 0.02 from the edges at
            // 0.5 and 0.03 from those at 0.75. Rounding in the summed floats thus can't flip an
            // expected result.
            for (float x = -1.98f; x < 2f; x += 0.1f)
            {
                for (float z = -1.98f; z < 2f; z += 0.1f)
                {
                    bool isOver = MathF.Abs(x) < 0.5f && MathF.Abs(z) < 0.5f;
                    Ray down = new(corner + new Vector3(x, 5f, z), Vector3.Down);
                    Assert.Equal(isOver, PhysicsQuery.CastRay(down, out RayHit hit, 10f) && hit.Collider == collider);
                    // The cast box has half extents of 0.25, so it touches the unit box up to 0.5
                    // + 0.25 = 0.75 from the centre.
                    bool isBrushed = MathF.Abs(x) < 0.75f && MathF.Abs(z) < 0.75f;
                    Assert.Equal(isBrushed, PhysicsQuery.CastBox(down, new(0.25f, 0.25f, 0.25f), Quaternion.Identity, out _, 10f));
                }
            }
        }

        // The middle lies within the bounds of the mesh but holds no triangle, so a hit here would
        // mean that bounds were taken for surface.
        Assert.False(PhysicsQuery.CastRay(new(new(0f, 5f, 0f), Vector3.Down), out _, 10f));
        Assert.True(PhysicsQuery.CastLine(new(105f, 0f, 100f), new(-105f, 0f, 100f), out RayHit across));
        Near.Equal(new(100.5f, 0f, 100f), across.Point);
    }

    [Fact]
    public void EveryChangeCountsInTheVeryNextQuery()
    {
        Clock.Scale = 0f;
        // These stand at x = 10 and beyond, clear of the ray along x = 0; they only fill the
        // index.
        for (int index = 0; index < 200; index++)
            Block(new(10f + index, 0f, 0f), Vector3.One);
        SceneObject parent = At(Vector3.Zero);
        SphereCollider zone = At(new(0f, 0f, 10f), parent.Transform).Add<SphereCollider>();
        static bool IsHit() => PhysicsQuery.CastRay(Ahead, out _);

        for (int move = 0; move < 30; move++)
        {
            // Only the parent moves, between y = 0 and y = 3, so the zone's collider has to follow
            // a change made higher up in the hierarchy.
            parent.Transform.Position = new(0f, move % 2 * 3f, 0f);
            Assert.Equal(move % 2 == 0, IsHit());
        }

        // The last move, 29, was odd and left the zone at y = 3, out of the ray's way. A radius of
        // 4 spans that gap without taking in the ray's origin, which is about 10.4 from the
        // centre.
        zone.Radius = 4f;
        Assert.True(IsHit());
        zone.Enabled = false;
        Assert.False(IsHit());
        zone.Enabled = true;
        parent.SetActive(false);
        Assert.False(IsHit());
        parent.SetActive(true);
        Assert.True(IsHit());
        parent.DestroyNow();
        Assert.False(IsHit());
    }

    [Fact]
    public void LayersAndTheTriggerSwitchChooseWhatIsHitAndAFullBufferHoldsTheNearest()
    {
        // Created out of order of distance, so that neither creation order nor array order can
        // pass for nearest first: row[1] is at 10, row[3] at 20, row[2] at 30 and row[0] at 40.
        Collider[] row = [.. new[] { 40f, 10f, 30f, 20f }.Select(z => Block(new(0f, 0f, z), Vector3.One))];
        row[1].IsTrigger = true;
        row[2].SceneObject.Layer = "Enemy";
        Collider Nearest(LayerSet? layers = null) =>
            PhysicsQuery.CastLine(Vector3.Zero, new(0f, 0f, 50f), out RayHit hit, layers) ? hit.Collider : null!;

        Assert.Same(row[1], Nearest());
        Assert.Same(row[2], Nearest(LayerSet.Of("Enemy")));
        PhysicsQuery.HitsTriggers = false;
        Assert.Same(row[3], Nearest());

        RayHit[] hits = new RayHit[2];
        // The switch is still off, yet the trigger at 10 is expected here, unlike in the line cast
        // above. With room for two, the hits at 30 and 40 are dropped.
        Assert.Equal(2, PhysicsQuery.CastRayAll(Ahead, hits));
        Assert.Equal([row[1], row[3]], hits.Select(hit => hit.Collider));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SweptShapesCatchWhatARayPasses(bool isMesh)
    {
        // Its near side is at x = 0.4, within the sweep's 0.5. The next block begins at x = 0.6
        // and is passed, although it stands closer.
        Collider grazed = Block(new(0.9f, 0f, 300f), Vector3.One, isMesh);
        Block(new(1.1f, 0f, 200f), Vector3.One, isMesh);
        Collider around = Block(Vector3.Zero, new(0.5f), isMesh);

        RayHit[] hits = new RayHit[5];
        Assert.Equal(2, PhysicsQuery.CastCapsuleAll(Vector3.Zero, new(0f, 0f, 2f), 0.5f, Vector3.Forward, hits, 1000f));
        Assert.Equal((around, 0f), (hits[0].Collider, hits[0].Distance));
        Near.Equal(new(0.4f, 0f, 299.5f), hits[1].Point, 0.02f);
        // The front cap, centred at z = 2, meets the edge at x = 0.4 when its centre is sqrt(0.25
        // - 0.16) = 0.3 short of z = 299.5, so it travels 299.2 - 2 = 297.2.
        Assert.Equal(297.2f, hits[1].Distance, 0.02f);

        // A box without height or depth sweeps as a line from x = -0.5 to 0.5. The block it starts
        // in is not reported, whereas the capsule cast lists it at distance 0. Turned by 90
        // degrees, the line stands upright and passes everything.
        Assert.True(PhysicsQuery.CastBox(Ahead, new(0.5f, 0f, 0f), Quaternion.Identity, out RayHit hit, 400f));
        Assert.Same(grazed, hit.Collider);
        Near.Equal(-Vector3.Forward, hit.Normal, 0.02f);
        Assert.False(PhysicsQuery.CastBox(Ahead, new(0.5f, 0f, 0f), Quaternion.FromEuler(0f, 0f, 90f), out _, 400f));
    }

    [Fact]
    public void AnimatedZonesAndQueriesAllocateNothing()
    {
        Ground(isMesh: true);
        for (int index = 0; index < 2000; index++)
            Block(new(index % 50 * 4f, 1f, index / 50 * 4f), Vector3.One);
        Collider[] zones = [.. Enumerable.Range(0, 300).Select(index => At(new(index, 1f, 9f)).Add<CapsuleCollider>())];
        RayHit[] hits = new RayHit[30];
        // Returns the bytes this thread allocated over 30 rounds of moving all zones and casting
        // once. The buffer is made outside, so it doesn't count, and asking for more than two hits
        // proves that the ray does real work.
        long Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 30; frame++)
            {
                foreach (Collider zone in zones)
                    zone.Transform.Position += new Vector3(0f, 0f, 0.01f);
                Assert.True(PhysicsQuery.CastRayAll(new(new(0f, 1.2f, -5f), new(0f, -0.02f, 1f)), hits) > 2);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The runtime may allocate once of its own, when it recompiles hot code on a busy machine; a query that allocates does so
        // in every round.
        Frames();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Frames()));
    }

    [Fact]
    public void AMoverLandsAndSlidesAlongAWall()
    {
        Ground();
        Block(new(2f, 1f, 0f), new(1f, 2f, 40f));
        CharacterMover mover = At(Vector3.Up).Add<CharacterMover>();
        for (int frame = 0; frame < 50; frame++)
            mover.Move(new(0.1f, -0.1f, 0.1f));

        Assert.True(mover.IsGrounded);
        // Unhindered, 50 moves would end at (5, -4, 5). The ground stops the fall at 0, the wall's
        // face at x = 1.5 holds the mover at 1.1, and the way along the wall is kept in full.
        Near.Equal(new(1.1f, 0f, 5f), mover.Transform.Position, 0.05f);
    }
}
