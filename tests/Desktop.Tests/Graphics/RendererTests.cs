/*
 * Checks the renderer by the pixels it leaves and by what it counts. A scenario places blocks,
 * lamps and cameras in the world and calls Draw, which keeps the picture in a field; At and Shows
 * then find a point of the world in that picture through the main camera. Flat materials take no
 * light or haze, so their colours can be compared almost exactly. Some scenarios also follow the
 * copies and driver objects that are held from one frame to the next.
 */
using System.Runtime.CompilerServices;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Widgets;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Graphics;

public sealed class RendererTests : RendererTest
{
    private static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Replaced by each drawing, so At and Shows speak of the latest one only.
    /// </summary>
    private SKBitmap picture = new();

    [Scenario]
    public void ThingsAppearWhereTheCameraSaysAndCopiesShareACall()
    {
        Vector3[] places = [new(-4, 2, 10), new(3, 2, 10), new(3, -3, 10)];
        foreach (Vector3 place in places)
            Block.Place(place, Vector3.One, Flat(Red));
        // This block is behind the camera and the next is on a layer that the camera leaves out.
        // Neither may add to the count: three cubes of 12 triangles make the 36.
        Block.Place(new(0, 0, -10), Vector3.One, Flat(Green));
        Block.Place(new(0, 0, 10), Vector3.One, Flat(Green)).SceneObject.Layer = "Hidden";
        camera.Layers = Layer.Default;
        // A shadow pass would add its own triangles and calls to the counts.
        new SceneObject("Air").Add<Atmosphere>().ShadowReach = 0f;

        Draw();

        Assert.All(places, place => Shows(Red, place));
        Shows(Colour.Black, new(-4, -3, 10));
        Shows(Colour.Black, new(0, 0, 10));
        Assert.Equal(new DrawCounts(Triangles: 36, Calls: 1), renderer.Counts);
        // Pixels between black and full red are partly covered ones, which shows that edges are
        // smoothed.
        Assert.Contains(picture.Pixels, edge => edge.Red is > 40 and < 215);
    }

    [Scenario]
    public void EachSkinnedCopyFollowsItsOwnJoints()
    {
        // The transforms stay at the origin and the cube's vertices all follow joint 1, so only
        // the joints can bring the copies to their places.
        Vector3[] places = [new(-3, 1, 10), new(3, -1, 10)];
        foreach (Vector3 place in places)
            Block.Place(Vector3.Zero, Vector3.One, Flat(Red)).Joints = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(place)];

        Draw();

        Assert.All(places, place => Shows(Red, place));
    }

    [Scenario]
    public void FacesTwoCentimetresApartDoNotFightFarAwayInTheScope()
    {
        (camera.Near, camera.FieldOfView) = (0.01f, 4f);
        // The red face is at 2499.52 and the green one at 2499.5, so green must win at every
        // pixel. At that distance the view is about 175 high and 310 wide, which blocks of 400
        // fill.
        Block.Place(new(0, 0, 2500.02f), new(400, 400, 1), Flat(Red));
        Block.Place(new(0, 0, 2500), new(400, 400, 1), Flat(Green));

        Draw();

        Assert.All(picture.Pixels, pixel => Assert.Equal(SKColors.Lime, pixel));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void AShadowLiesAwayFromTheSunAndFollowsItsCaster(bool isStatic)
    {
        // With the sun in the west at 45 degrees, the shade of a block 2 above the ground falls 2
        // to its east: on x 2 while the block is at x 0.
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (270f, 45f));
        camera.Transform.SetPose(new(0, 30, 0), Quaternion.Looking(new(0, -30, 100)));
        camera.FieldOfView = 4f;
        Block.Place(new(0, -0.5f, 100), new(200, 1, 200), Material.Default).IsStatic = true;
        Block caster = Block.Place(new(0, 2, 100), Vector3.One, Material.Default);
        caster.IsStatic = isStatic;
        Vector3 east = new(2, 0, 100), west = new(-2, 0, 100);

        Draw();
        Assert.True(At(east).R < 0.8f * At(west).R);
        Assert.True(At(east).B > At(east).R && At(west).R > At(west).B, "Shade is cool and sunlight is warm.");

        Draw();
        // The two blocks in view are 24 triangles. A moving caster adds 12, as it is drawn into
        // its shadow map each frame, while the map of still things is kept from the first drawing.
        Assert.Equal(isStatic ? 24 : 36, renderer.Counts.Triangles);

        // From x -4 the shade falls on x -2, the point that was lit before. This holds for a still
        // caster too, so the kept map must be drawn anew when one is moved.
        caster.Transform.Position = new(-4, 2, 100);
        Draw();
        Assert.True(At(west).R < 0.8f * At(east).R);
    }

    [Scenario]
    public void AMaterialThatShadowsMayNotDarkenShowsNoShadow()
    {
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (270f, 45f));
        camera.Transform.SetPose(new(0, 30, 0), Quaternion.Looking(new(0, -30, 100)));
        camera.FieldOfView = 4f;
        Block.Place(new(0, -0.5f, 100), new(200, 1, 200), Material.Default with { Shadowed = false }).IsStatic = true;
        Block.Place(new(0, 2, 100), Vector3.One, Material.Default);

        Draw();
        // The first point would be in the caster's shade and the second is in the sun, so equal
        // reds mean that no shadow was laid on the ground.
        Assert.InRange(At(new(2, 0, 100)).R / At(new(-2, 0, 100)).R, 0.98f, 1.02f);
    }

    [Scenario]
    public void GlassBlendsFromFarToNearAndAStackedCameraDrawsOverEverything()
    {
        // The nearer pane is placed first, so the order of placing cannot give the right blend.
        // Over black, blue leaves (0, 0, 0.5) and red then (0.5, 0, 0.25); the other way round it
        // would be (0.25, 0, 0.5).
        Block.Place(new(0, 0, 5), new(9, 9, 0.1f), Flat(Red with { A = 0.5f }) with { Blending = Blending.Alpha });
        Block.Place(new(0, 0, 8), new(-9, 9, 0.1f), Flat(Blue with { A = 0.5f }) with { Blending = Blending.Alpha });
        Block.Place(new(0, 0, 9), new(9, 9, 0.1f), Flat(Colour.Black));
        // From the camera this block is hidden behind the black wall, and the main camera leaves
        // its layer out. It shows only because the stacked camera draws after the main one,
        // without regard to the depths already there.
        Block.Place(new(6, 0, 20), new(2), Flat(Green)).SceneObject.Layer = "Arm";
        camera.Layers = Layer.Default;
        camera.Stack.Add(new SceneObject("Arm").Add<Camera>(arm => (arm.IsOverlay, arm.Layers) = (true, Layer.Named("Arm"))));

        Draw();

        Shows(new(0.5f, 0f, 0.25f), new(0, 0, 5));
        Shows(Green, new(6, 0, 20));
    }

    [Scenario]
    public void AnOutlineSurroundsItsMeshAndALampLightsWhatIsNear()
    {
        Screen.Size = new(1280, 720);
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunStrength, air.SkyLight, air.GroundLight) = (0f, Colour.Black, Colour.Black));
        // The block's front is at z 10 and its top at y 1, so the point at y 1.012 lies just
        // outside the mesh, where only the outline can colour it.
        Block.Place(new(0, 0, 10.5f), new(8, 2, 1), new() { Outline = Green });
        // The left point is 1 from the lamp. The right one is about 6.1 away, beyond the range of
        // 4, and with sun, sky and ground dark it must stay black.
        new SceneObject("Lamp").Add<PointLight>(lamp => (lamp.Colour, lamp.Range) = (Red, 4f)).Transform.Position = new(-3, 0, 9);

        Draw();

        Assert.True(At(new(-3, 0, 10)) is { R: > 0.7f, G: 0f });
        Shows(Colour.Black, new(3, 0, 10));
        Shows(Green, new(0, 1.012f, 10));
    }

    [Scenario]
    public void EachBatchIsLitByTheLampsThatReachItWhereverTheyStandInTheCamerasList()
    {
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunStrength, air.SkyLight, air.GroundLight) = (0f, Colour.Black, Colour.Black));
        // The nearer lamp comes first in the camera's list and reaches only the left block; the right one is a batch of its own.
        new SceneObject("Near").Add<PointLight>(lamp => (lamp.Colour, lamp.Range) = (Red, 2f)).Transform.Position = new(-3, 0, 9);
        new SceneObject("Far").Add<PointLight>(lamp => (lamp.Colour, lamp.Range) = (Blue, 2f)).Transform.Position = new(3, 0, 12);
        Block.Place(new(-3, 0, 10), new(2, 2, 1), new());
        // The slightly different tint is what keeps this block out of the other's batch.
        Block.Place(new(3, 0, 13), new(2, 2, 1), new() { Tint = new(0.99f, 0.99f, 0.99f) });

        Draw();

        Assert.True(At(new(-3, 0, 10)) is { R: > 0.5f, G: 0f, B: 0f });
        Assert.True(At(new(3, 0, 13)) is { R: 0f, G: 0f, B: > 0.5f });
    }

    [Scenario]
    public void ATextureCameraShowsUprightInTheOverlayWithItsClearPartsClear()
    {
        // A still texture keeps its first picture: the block turns green before the second
        // drawing, yet red is expected.
        RenderTexture texture = new(64, 64) { IsStill = true };
        Camera portrait = new SceneObject("Portrait").Add<Camera>();
        (portrait.Target, portrait.Backdrop, portrait.BackdropColour) = (texture, Backdrop.Colour, Colour.Clear);
        (camera.Layers, camera.BackdropColour) = (LayerSet.None, Blue);
        // The block spans y 0 to 10 and so fills the upper half of the portrait. A texture shown
        // upside down would put red at the lower point.
        Block top = Block.Place(new(0, 5, 10), new(20, 10, 1), Flat(Red));
        Host.World.Service<RenderScene>().Overlays.Add(new Square(new(texture, Clip: new(0, 0, 50, 100))));

        Draw();
        top.Material = Flat(Green);
        Draw();

        // The points are in the drawn half, in the clear half, where the blue backdrop comes
        // through, and to the right of the clip, which ends at x 50.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue],
            [picture.GetPixel(25, 25), picture.GetPixel(25, 75), picture.GetPixel(75, 25)]);
    }

    /// <summary>
    /// Strokes 0.05 wide cover 0.4 pixels at 20 metres, and 6 through a narrow scope. Strokes 0.2 wide cover 1.6 pixels face on, and
    /// 0.7 on a face turned 65 degrees away, which the lowest level, whose scene is stretched, no longer draws whole.
    /// </summary>
    [Scenario]
    [InlineData(0.5f, 60f, 0f, 3, true)]
    [InlineData(0.05f, 60f, 0f, 3, false)]
    [InlineData(0.05f, 4f, 0f, 3, true)]
    [InlineData(0.2f, 60f, 0f, 0, true)]
    [InlineData(0.2f, 60f, 65f, 0, false)]
    [InlineData(0.2f, 60f, 65f, 1, true)]
    public void WritingTooFineToDrawLeavesWhatItIsWrittenOnPlain(float stroke, float fieldOfView, float turn, int quality, bool isShown)
    {
        Screen.Quality = quality;
        camera.FieldOfView = fieldOfView;
        Quaternion turned = Quaternion.Around(Vector3.Up, turn);
        // The board stands behind the writing and takes its place at the middle of the picture
        // when the writing is left out, so the colour there tells which happened.
        Block.Place(new(0, 0, 20.2f), new(40, 20, 0.2f), Flat(Green)).Transform.Rotation = turned;
        Block written = Block.Place(new(0, 0, 20f), Vector3.One, Flat(Red));
        (written.Mesh, written.Transform.Rotation) = (Sign(new(2, 1, 0.05f), stroke), turned);

        Draw();

        Shows(isShown ? Red : Green, new(0, 0, 20));
    }

    /// <summary>
    /// A long sign seen aslant, its ends 12 and 28 metres away: strokes 0.08 wide cover 0.5 pixels at 25 metres, 0.05 at 16, and each
    /// corner judging for itself would draw the near end alone. The sign's middle is 20 metres away, by which all of it is judged.
    /// </summary>
    [Scenario]
    [InlineData(0.08f, true)]
    [InlineData(0.05f, false)]
    public void ASignIsDrawnWholeOrLeftOutWhole(float stroke, bool isShown)
    {
        Screen.Quality = 3;
        Quaternion turned = Quaternion.Around(Vector3.Up, 53f);
        Vector3 middle = new(0, 0, 20);
        // The board is moved back along the sign's own normal, so it lies behind the sign over its
        // whole length.
        Block.Place(middle + turned * new Vector3(0, 0, 0.2f), new(30, 10, 0.2f), Flat(Green)).Transform.Rotation = turned;
        Block written = Block.Place(middle, Vector3.One, Flat(Red));
        (written.Mesh, written.Transform.Rotation) = (Sign(new(20, 1, 0.05f), stroke), turned);

        Draw();

        // At a turn of 53 degrees, points 8 along the sign are about 13.6 and 26.4 deep. Both must
        // give the same answer, though judged apart they would differ.
        foreach (float along in (float[])[-8f, 8f])
            Shows(isShown ? Red : Green, middle + turned * new Vector3(along, 0, 0));
    }

    [Scenario]
    public void TheInterfaceCountsThePixelsThatItsDrawsCoverWithinTheirClips()
    {
        RenderScene scene = Host.World.Service<RenderScene>();
        scene.Overlays.Add(new Square(new(null)));
        scene.Overlays.Add(new Square(new(null, Clip: new(50, -10, 100, 50))));

        Draw();

        // The clip runs from x 50 to 150 and y -10 to 40, of which the square has 50 by 40. The
        // second square lies over the first, and its pixels count again.
        Assert.Equal(100 * 100 + 50 * 40, renderer.Counts.InterfacePixels);
    }

    [Scenario]
    public void AMeshIsUploadedAgainWhenChangedAndFreedWhenGone()
    {
        Draw();
        int held = renderer.CopiesHeld;
        DrawAMeshOfItsOwn();
        Draw();
        // The block's own cube is out of use by now, but its copy stays until the collector has
        // found the mesh.
        Assert.Equal(held + 1, renderer.CopiesHeld);

        // The copy goes with the first drawing after the collection, not with the collection
        // itself.
        GC.Collect();
        Draw();

        Assert.Equal(held, renderer.CopiesHeld);
    }

    /// <summary>
    /// A player dragging the window's edge: every size makes the live picture anew, and the old one's copies must go with it, not
    /// whenever the collector happens to find the picture. Drawn a few frames at each size, as the window would be.
    /// </summary>
    [Scenario]
    public void ResizingTheWindowOverALiveCameraPictureKeepsNoMoreOnTheDriver()
    {
        Vector2[] sizes = [new(800, 450), new(1600, 900), new(640, 360), new(1280, 720)];
        GraphWidget graph = new() { Size = new(300, 200) };
        WidgetStage.Current.Root.AddChild(graph);
        graph.Host(Block.Place(Vector3.Zero, Vector3.One, Flat(Red)).SceneObject);
        // The count starts at the last size, and 48 changes are twelve whole rounds of four, so
        // the loop ends at that size too and both counts describe the same window.
        Screen.Size = sizes[^1];
        DrawFrames();
        DriverCount before = DriverObjects.Live;

        for (int resize = 0; resize < 48; resize++)
        {
            Screen.Size = sizes[resize % sizes.Length];
            DrawFrames();
        }

        Assert.Equal(before, DriverObjects.Live);
        Assert.NotNull(graph.Texture);

        void DrawFrames()
        {
            for (int frame = 0; frame < 3; frame++)
            {
                Host.Step();
                renderer.Count();
            }
        }
    }

    /// <summary>
    /// The copies of a level's scenery go with the level, and an effect's once it has played out or is put away: with the next frame,
    /// not whenever the collector finds their meshes, which the scenery's and a pooled effect's would not be for long. An effect
    /// played again is drawn again.
    /// </summary>
    [Scenario]
    public void SceneryAndEffectsLetTheirCopiesGoWithTheNextFrame()
    {
        SceneObject field = new("Field");
        field.Add<Scenery>();
        ModelRenderer.Place(Crate(), field.Transform).Transform.Position = new(-2, 0, 10);
        ParticleSystem sparks = new SceneObject("Sparks").Add<ParticleSystem>();
        (sparks.Transform.Position, sparks.Burst, sparks.Duration, sparks.Lifetime) = (new(2, 0, 10), 5, 0.1f, new(0.5f, 0.5f));
        // Drawn before the first step, so that the baseline holds neither the merged cell nor an
        // effect.
        Draw();
        (DriverCount before, DriverCount unchanging) = (DriverObjects.Live, DriverObjects.OfUnchangingMeshes);
        (int Buffers, int VertexArrays) HeldSince() =>
            (DriverObjects.Live.Buffers - before.Buffers, DriverObjects.Live.VertexArrays - before.VertexArrays);

        // The cell's indices and its vertices, which its levels of detail share; the effect's copy is not counted with them.
        Host.Step();
        Draw();
        Assert.Equal((2, 1), HeldSince());
        DriverCount ofTheCell = unchanging with { Buffers = unchanging.Buffers + 2, VertexArrays = unchanging.VertexArrays + 1 };
        Assert.Equal(ofTheCell, DriverObjects.OfUnchangingMeshes);

        // The effect ends in two ways: it plays out, since 0.1 of sparking and 0.5 of life are
        // over within the 1 that is run, or it is switched off while still playing.
        foreach (Action putAway in (Action[])[() => Host.Run(1f), () => sparks.SceneObject.SetActive(false)])
        {
            sparks.SceneObject.SetActive(true);
            sparks.Play();
            Host.Step();
            Draw();
            // The effect adds two buffers and one vertex array to the cell's, and both must be
            // gone after the drawing that follows its end.
            Assert.Equal((4, 2), HeldSince());
            Assert.Equal(ofTheCell, DriverObjects.OfUnchangingMeshes);
            Assert.NotEqual(Colour.Black, At(sparks.Transform.Position));
            putAway();
            Draw();
            Assert.Equal((2, 1), HeldSince());
        }

        field.Destroy();
        Host.Step();
        Draw();
        Assert.Equal((0, 0), HeldSince());
        Assert.Equal(unchanging, DriverObjects.OfUnchangingMeshes);
    }

    [Scenario]
    [InlineData(2)]
    [InlineData(600)]
    [InlineData(20001)]
    public void ABarePictureHasAsManyTrianglesInOneCallAndCoversThePicture(int triangles)
    {
        // This picture does not come through Draw, so it is put in the field by hand.
        picture = renderer.DrawBare(triangles);

        Assert.Equal(new DrawCounts(triangles, Calls: 1), renderer.Counts);
        // A gap between the triangles would show as another colour; the 3 in 100 left over allow
        // for a few odd pixels.
        IGrouping<SKColor, SKColor> commonest = picture.Pixels.GroupBy(pixel => pixel).MaxBy(same => same.Count())!;
        Assert.True(commonest.Count() >= 0.97 * picture.Pixels.Length, $"{commonest.Count()} of {picture.Pixels.Length} pixels are alike.");
        Assert.True(commonest.Key.Red > 40, "It is lit.");
    }

    /// <summary>A still crate of side 1, which scenery merges into its cells.</summary>
    private static Model Crate()
    {
        Mesh cube = Block.Cube();
        // The cube's vertices name joint 1, but this model has no joints, so they are set to 0.
        ModelDetail detail = new(new(cube.Vertices.ToArray().Select(vertex => vertex with { Joint = 0 }).ToArray(), cube.Indices), new());
        return new() { Name = "Crate", Joints = [], Near = detail, Far = detail, Surfaces = [], FarBelow = 10f, Gloss = 0f };
    }

    private static Material Flat(Colour colour) => new() { Tint = colour, Lit = false, Hazed = false };

    /// <summary>
    /// Kept out of line so that its locals are gone when it returns. Inlined, they could keep the
    /// mesh alive through the caller's GC.Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawAMeshOfItsOwn()
    {
        Block block = Block.Place(new(0, 0, 10), Vector3.One, Flat(Colour.White));
        // A mesh of its own, as the shared cube is held by a static field and would never be
        // collected.
        block.Mesh = Block.Cube();
        Draw();
        // The tint is white, so red can come only from the new vertices, and only if they were
        // uploaded again.
        block.Mesh.Set(block.Mesh.Vertices.ToArray().Select(vertex => vertex with { Colour = Red.Packed }).ToArray(), block.Mesh.Indices);
        Draw();
        Shows(Red, new(0, 0, 10));
        // The block stays in the scene and would otherwise hold on to the mesh.
        block.Mesh = new();
    }

    private void Draw() => picture = renderer.Draw();

    /// <summary>A box of writing of that size about its middle, facing along z.</summary>
    private static Mesh Sign(Vector3 size, float stroke)
    {
        Mesh cube = Block.Cube();
        Vertex[] writing = cube.Vertices.ToArray();
        foreach (ref Vertex vertex in writing.AsSpan())
        {
            vertex.Position *= size;
            // The offset leads from each corner to the sign's middle, so that all corners are
            // judged by one point. It is taken after the scaling, as it must be in the sign's
            // final size.
            vertex.Write(stroke, -vertex.Position, Vector3.UnitZ);
        }
        return new(writing, cube.Indices);
    }

    /// <summary>
    /// Screen heights count up from the bottom and bitmap rows down from the top, hence the
    /// subtraction. The point must be in view of the main camera, whichever camera drew it.
    /// </summary>
    private Colour At(Vector3 point)
    {
        Vector3 place = camera.WorldToScreen(point);
        SKColor pixel = picture.GetPixel((int)place.X, (int)(Screen.Height - place.Y));
        return Colour.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// The tolerance is a distance over the channels together: about 5 of 255 steps if a single
    /// channel is off.
    /// </summary>
    private void Shows(Colour expected, Vector3 point) =>
        Assert.True(Vector4.Distance(expected.Channels, At(point).Channels) < 0.02f, $"{point} shows {At(point)}, not {expected}.");

    private sealed class Square(OverlayStyle style) : IOverlay
    {
        public int Order => 0;

        /// <summary>
        /// The square covers the first 100 pixels each way from the top left, with the texture's
        /// whole width and height laid over it.
        /// </summary>
        public void Draw(OverlayList list) => list.AddQuad(style, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        private static OverlayVertex Corner(float u, float v) => new(new Vector2(u, v) * 100f, new(u, v), uint.MaxValue);
    }
}
