/*
 * Checks models from their YAML source to the triangles drawn. Build and UseContent compile
 * sources and restart the world with them; the tests then look at the mesh itself, at the items
 * that renderers put in a DrawList, or at the batches that a CameraPlan prepares. Scenery and plan
 * tests run a frame before they look. Expected counts rest on a plain box having 12 triangles.
 */
using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Tests.Models;

public sealed class ModelTests : EngineTest
{
    /// <summary>
    /// ArmL is mirrored across x, which gives the ArmR at x = 1 that Tip names as its parent. The
    /// box is mirrored likewise and spans x from 1 to 2 on that side.
    /// </summary>
    private const string Arm = """
        joints:
          Body: [0, 1, 0]
          ArmL: {at: [-1, 1, 0], parent: Body, mirror: x}
        points:
          Tip: {at: [2, 1, 0], parent: ArmR, turn: [0, 90, 0]}
        parts:
          - {box: [1, 0.2, 0.2], at: [-1.5, 1, 0], joint: ArmL, mirror: x}
        """;

    /// <summary>
    /// The volumes can be worked out by hand. Four sides make a square of area 2 in a circle of
    /// radius 1, so the cylinder of length 2 holds 4 and the cone of height 3 holds 2. The grid has
    /// 2 * 3 * 2 = 12 cells and loses the 4 where j is 1, leaving 8. The ring's boxes have depths
    /// 1, 2 and 4, which add up to 7.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3]", 6f)]
    [InlineData("box: [1, 2, 3], taper: [1, 0], scale: [-1, 1, 1]", 3f)]
    [InlineData("box: 2, bevel: 0.1", 7.885f)]
    [InlineData("cylinder: [1, 2], sides: 4, axis: x", 4f)]
    [InlineData("cone: [1, 3], sides: 4, axis: -z", 2f)]
    [InlineData("sphere: 1, sides: 64", 4.17f)]
    [InlineData("lathe: [[1, 0], [2, 0], [2, 1], [1, 1], [1, 0]], sides: 4", 6f)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2, axis: x", 6f)]
    [InlineData("loft: [[2, 1, 1], [0, 1, 1, 3, 0]], section: 0", 2f)]
    [InlineData("tube: [[0, 0, 0], [0, 3, 0]], radius: 1, sides: 4", 6f)]
    [InlineData("box: 1, at: [2, 0, 2], mirror: [x, z]", 4f)]
    [InlineData("box: 1, grid: [2, 3, 2], step: 2, if: j != 1", 8f)]
    [InlineData("box: [1, 1, max(1, min(i, 2)*2)], at: [0, 0, 9], ring: 3", 7f)]
    public void ShapesAreClosedAndFaceOutward(string part, float volume)
    {
        // The tripled braces put the part between literal braces, giving for example parts: [{box:
        // 1}].
        Mesh mesh = Build($"parts: [{{{part}}}]").Mesh;
        Vertex[] vertices = mesh.Vertices.ToArray();
        // Each triangle and the origin span a tetrahedron with a signed volume, and over a closed
        // mesh these add up to the volume inside. Shifting all corners by (1, 2, 3) changes
        // nothing for a closed mesh, but keeps a missing face from going unnoticed because its
        // plane passes through the origin. Triangles wound inward would make the sum negative.
        float measured = mesh.Indices.ToArray().Select(index => vertices[index].Position + new Vector3(1, 2, 3)).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
        Assert.Equal(volume, measured, 0.02f);
    }

    /// <summary>
    /// Open sheets enclose no volume, so their normals are checked instead. The mirrored text must
    /// still face the way it was told to.
    /// </summary>
    [Theory]
    [InlineData("panel: [1, 2]", 0, 1)]
    [InlineData("text: A7", 0, 1)]
    [InlineData("text: A7, scale: [-1, 1, 1], facing: -z", 0, -1)]
    [InlineData("terrain: 10", 1, 0)]
    public void SheetsFaceTheDocumentedWay(string part, float y, float z) =>
        Assert.All(Build($"parts: [{{{part}}}]").Mesh.Vertices.ToArray(), vertex => Near.Equal(new(0, y, z), vertex.Normal));

    /// <summary>
    /// A letter 0.71 high is drawn on a grid of 0.1, and its strokes are 1.1 of that wide. Every corner knows its sign's middle to
    /// within a stroke, and the way that it faces to within 10 degrees, either way.
    /// </summary>
    [Theory]
    [InlineData("text: A7, height: 0.71", 0.11f, 0f, 0f, 0f, 0f)]
    [InlineData("text: A7, height: 0.71, scale: 2", 0.22f, 0f, 0f, 0f, 0f)]
    [InlineData("text: A7, height: 0.71, scale: [-1, 1, 1], facing: -z", 0.11f, 0f, 0f, 0f, 0f)]
    [InlineData("text: A7, height: 0.71, at: [3, 1, 0], facing: x", 0.11f, 3f, 1f, 0f, 90f)]
    [InlineData("text: GRAND AURORA, height: 1.5, depth: 0.15, at: [-7, 5.6, 13.3], turn: [0, 30, 0]", 0.23f, -7f, 5.6f, 13.3f, 30f)]
    [InlineData("box: 1", 0f, 0f, 0f, 0f, 0f)]
    public void WritingCarriesTheWidthOfItsStrokesAndItsSignsMiddleAndFacing(string part, float stroke, float x, float y, float z, float turn)
    {
        Vertex[] vertices = Build($"parts: [{{{part}}}]").Mesh.Vertices.ToArray();
        // A stroke of 0 in the data stands for a part without writing, whose vertices must not be
        // marked as such. For the sign of height 1.5 the stroke is 1.5 / 0.71 * 0.11, about 0.23.
        Assert.All(vertices, vertex => Assert.Equal(stroke > 0f, vertex.IsWriting));
        if (stroke > 0f)
            AssertSign(vertices, stroke, new(x, y, z), Quaternion.Around(Vector3.Up, turn) * Vector3.UnitZ);
    }

    [Fact]
    public void MergedSceneryKeepsItsWritingsMiddleFacingAndStrokesAsPlaced()
    {
        // The board's front lies at -0.06 + 0.05 = -0.01, just behind the letters. Placed at scale
        // 2, the strokes of 0.11 become 0.22.
        UseContent(("models/sign.yaml", "parts: [{box: [2, 1, 0.1], at: [0, 0, -0.06]}, {text: AB, height: 0.71, at: [0, 0, 0]}]"),
            ("templates/a.yaml", """
            components: {Scenery: }
            children: [{name: A, model: sign, position: [20, 3, 5], rotation: [0, 90, 0], scale: 2}]
            """));
        SceneObject made = Asset.Load<Template>("a")!.Instantiate();
        World.Current.RunFrame(0.02f);

        // The board's vertices are drawn as well and carry no sign, so only the writing is kept.
        Vertex[] writing = [.. Drawn(made).SelectMany(item => item.Mesh.Vertices.ToArray()).Where(vertex => vertex.IsWriting)];
        Assert.NotEmpty(writing);
        AssertSign(writing, 0.22f, new(20, 3, 5), Quaternion.Around(Vector3.Up, 90f) * Vector3.UnitZ);
    }

    /// <summary>
    /// Each vertex holds an offset to its sign's middle, so position plus offset must land on the
    /// same point from every corner. The limit of 0.98 is the cosine of about 11.5 degrees, and the
    /// absolute value accepts either direction.
    /// </summary>
    private static void AssertSign(Vertex[] vertices, float stroke, Vector3 middle, Vector3 facing) => Assert.All(vertices, vertex =>
    {
        (float kept, Vector3 toMiddle, Vector3 way) = vertex.Writing;
        Assert.Equal(stroke, kept, 0.01f);
        Assert.True(Vector3.Distance(middle, vertex.Position + toMiddle) <= stroke, $"{vertex.Position} + {toMiddle} is not {middle}");
        Assert.True(MathF.Abs(Vector3.Dot(way, facing)) > 0.98f, $"It faces {way}, not {facing}.");
    });

    [Fact]
    public void AUsedModelTakesNumbersAndColours()
    {
        // The arguments are expressions worked out for the used model: 1+1 floors give a height of
        // 2 * 3 = 6, and half of 804020 is 402010. The tower stands on its origin, so moving it by
        // 5 gives x from 4.5 to 5.5 and y from 0 to 6.
        UseContent(
            ("models/palette.yaml", "clay: 804020"),
            ("models/kit/tower.yaml", "params: {floors: 1, wall: FFFFFF}\nparts: [{box: [1, floors*3, 1], on: [0, 0, 0], colour: wall}]"),
            ("models/a.yaml", "{ground: 0, jitter: 0, parts: [{use: kit/tower, with: {floors: 1+1, wall: clay*0.5}, at: [5, 0, 0]}]}"));
        Model model = Asset.Load<Model>("a")!;
        Assert.Equal(new(new(4.5f, 0, -0.5f), new(5.5f, 6, 0.5f)), model.Bounds);
        Assert.Equal(Colour.Parse("402010").Packed, model.Mesh.Vertices.Span[0].Colour);
    }

    [Fact]
    public void BuriedFacesAndNearDetailAreDropped()
    {
        // The large box keeps its 12 triangles, since its top is only partly covered. The near box
        // loses the 2 of the face it stands on, and the box at the centre is wholly buried. That
        // leaves 12 + 10 = 22 near and 12 far.
        Model model = Build("parts: [{box: 2}, {box: 1, on: [0, 1, 0], detail: near}, {box: 1}]");
        Assert.Equal((22, 12), (model.Near.TriangleCount, model.Far.TriangleCount));
    }

    [Theory]
    [InlineData("{box: widht*2}", "does not give a number")]
    [InlineData("{box: 1, colour: mauve}", "'mauve'")]
    [InlineData("{box: 1, sides: 3}", "'sides' is not one of")]
    [InlineData("{box: 1, joint: Tail}", "no joint 'Tail'")]
    [InlineData("{use: a}", "uses itself")]
    [InlineData("{text: ABCDEFGHIJ, weight: 0.2}", "strokes from its middle")]
    public void FaultsGiveTheirLine(string part, string reason)
    {
        // The part stands on the second line of the source, hence the expected 2. Single also
        // demands that one fault gives one error and no others that follow from it. The source is
        // named a, which is what makes {use: a} a use of itself.
        ContentException error = Assert.Single(Compile([], ("models/a.yaml", $"parts:\n  - {part}")).Errors);
        Assert.Equal(2, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void ATemplateTakesTheJointsAndTheSkinFollowsThem()
    {
        // The template's child has the same name as the model's point Tip, and so takes that
        // point's place under ArmR.
        UseContent(("models/arm.yaml", Arm), ("templates/a.yaml", "{model: arm, children: [{name: Tip, tag: End}]}"));
        SceneObject made = Asset.Load<Template>("a")!.Instantiate();
        made.Transform.Find("Body/ArmR")!.LocalEuler = new(0, 0, 90);
        // Tip is 1 to the right of its joint at (1, 1, 0). A quarter turn about z puts it 1 above,
        // at (1, 2, 0).
        Near.Equal(new(1, 2, 0), SceneObject.FindTagged("End")!.Transform.Position);

        DrawItem item = Assert.Single(Drawn(made));
        // The skin is posed here as a renderer would do it, with each vertex moved by the matrix
        // of its own joint.
        Vector3[] posed =
            [.. item.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, item.Joints.Span[vertex.Joint]))];
        // The turned box reaches 0.1 to each side of x = 1 and up to y = 2. The left arm stays
        // lower and further left, so it adds nothing to the maximum.
        Near.Equal(new(1.1f, 2, 0.1f), posed.Aggregate(Vector3.Max));
        Near.Equal(new(1.1f, 2, 0.1f), made.Require<ModelRenderer>().Bounds.Max);
    }

    [Fact]
    public void SceneryMergesStillModelsByCell()
    {
        UseContent(("models/crate.yaml", "parts: [{box: 1}]"), ("templates/a.yaml", """
            components: {Scenery: }
            children:
              - {name: A, model: crate}
              - {name: B, model: crate, position: [5, 0, 0]}
              - {name: C, model: crate, position: [100, 0, 0]}
              - {name: D, model: crate, components: {ModelRenderer: {Moves: true}}}
            """));
        SceneObject made = Asset.Load<Template>("a")!.Instantiate();
        World.Current.RunFrame(0.02f);
        // A and B share a cell and merge into one mesh ending at 5.5, while C is in another cell
        // and ends at 100.5. D moves, so it is drawn on its own and ends at 0.5. An unmerged A
        // would add a second 0.5.
        Assert.Equal([0.5f, 5.5f, 100.5f], Drawn(made).Select(item => item.Mesh.Bounds.Max.X).Order());
    }

    [Fact]
    public void DistantSceneryDropsWhatARemoteViewStillShows()
    {
        UseContent(("models/big.yaml", "parts: [{box: 10}]"), ("models/small.yaml", "parts: [{box: 2}]"), ("templates/a.yaml", """
            components: {Scenery: {FarBelow: 10}}
            children: [{name: A, model: big}, {name: B, model: small, position: [8, 0, 0]}]
            """));
        SceneObject made = Asset.Load<Template>("a")!.Instantiate();
        World.Current.RunFrame(0.02f);
        Camera eye = new SceneObject("Eye").Add<Camera>();

        // Where a metre covers 2 pixels, the small box's faces are larger than specks; where it covers 0.9, they are not.
        int TrianglesAt(float pixelsPerMetre)
        {
            // PixelsPerUnit is what one unit covers at a distance of 1, so dividing it by the
            // wanted size gives the distance to stand at.
            eye.Transform.Position = new(0, 0, -eye.PixelsPerUnit / pixelsPerMetre);
            return Drawn(made, eye).Sum(item => item.Mesh.Indices.Length / 3);
        }

        // Both boxes together have 24 triangles at 2 pixels a metre. At 0.9 the small box's faces
        // are 1.8 pixels wide and are gone, which leaves the large box's 12.
        Assert.Equal(2 * TrianglesAt(0.9f), TrianglesAt(2f));
    }

    [Fact]
    public void SceneryWhoseFarDetailBeginsAtNoPixelsShowsItsNearDetailFromAfar()
    {
        UseContent(("models/small.yaml", "parts: [{box: 2}]"), ("templates/a.yaml", """
            components: {Scenery: {FarBelow: 0}}
            children: [{name: A, model: small}]
            """));
        SceneObject made = Asset.Load<Template>("a")!.Instantiate();
        World.Current.RunFrame(0.02f);
        Camera eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = new(0, 0, -10000);

        // The box must keep its 12 triangles although it covers next to nothing at this distance,
        // because no size is below a limit of 0.
        Assert.Equal(12, Drawn(made, eye).Sum(item => item.Mesh.Indices.Length / 3));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.6f, 0f, -0.8f)]
    [InlineData(0.577f, -0.577f, 0.577f)]
    public void AVertexKeepsItsNormalToWithinAByteOnEachAxis(float x, float y, float z)
    {
        Vector3 normal = new Vector3(x, y, z).Unit;
        Vertex vertex = new() { Normal = normal };
        Assert.True(Vector3.Distance(normal, vertex.Normal) < 0.01f, $"{normal} became {vertex.Normal}");
        // Both directions are asserted: 0, 1 and -1 must come back exactly, while any other value
        // must show the rounding of its packed form.
        Assert.Equal(normal.X is 0f or 1f or -1f, vertex.Normal.X == normal.X);
    }

    [Theory]
    [InlineData(1f, 24)]
    [InlineData(-1f, 24)]
    public void ACameraInACellDrawsOnlyTheQuartersOfItsNearTrianglesThatItSees(float facing, int seen)
    {
        // One crate stands in each quarter of the cell around the origin, so a look along x in
        // either direction has two of them, 2 * 12 = 24 triangles, in front.
        UseContent(("models/crate.yaml", "parts: [{box: 1}]"), ("templates/a.yaml", """
            components: {Scenery: }
            children:
              - {name: A, model: crate, position: [10, 0, 3]}
              - {name: B, model: crate, position: [10, 0, -3]}
              - {name: C, model: crate, position: [-10, 0, 3]}
              - {name: D, model: crate, position: [-10, 0, -3]}
            """));
        Asset.Load<Template>("a")!.Instantiate();
        Camera eye = new SceneObject("Eye").Add<Camera>();
        World.Current.RunFrame(0.02f);
        CameraPlan plan = new();

        int TrianglesSeen()
        {
            // The same plan is prepared again for each view, so nothing of the view before may
            // remain in it.
            plan.Prepare(World.Current.Service<RenderScene>(), eye);
            return plan.Opaque.Batches.ToArray().Sum(batch => batch.Mesh.IndexCount / 3 * batch.Copies);
        }

        eye.Transform.SetPose(Vector3.Zero, Quaternion.Looking(new(facing, 0, 0)));
        Assert.Equal(seen, TrianglesSeen());
        // The two quarters in view must still go out in a single batch.
        Assert.Single(plan.Opaque.Batches.ToArray());

        // From above, all four quarters are in view, and the whole is drawn in one call; the shadow map always takes the whole.
        eye.Transform.SetPose(new(0, 30, 0), Quaternion.Looking(Vector3.Down, Vector3.Forward));
        Assert.Equal(48, TrianglesSeen());
        Assert.Equal(48, plan.SceneryShadows.Casters.Batches.ToArray().Sum(batch => batch.Mesh.IndexCount / 3));
    }

    [Fact]
    public void AShadowMapChoosesDetailByItsTexelsRatherThanByThePicture()
    {
        Model model = Build("{farBelow: 1000, parts: [{box: 1}, {box: 0.5, on: [0, 1, 0], detail: near}]}");
        // At a farBelow of 1000 the figure would take its far mesh at this distance.
        // KeepsFullDetail holds the near one for the picture only, and the shadow map must still
        // take the far one.
        ModelRenderer figure = ModelRenderer.Place(model);
        (figure.Transform.Position, figure.KeepsFullDetail) = (new(0, 0, 10), true);
        Camera eye = new SceneObject("Eye").Add<Camera>();
        World.Current.RunFrame(0.02f);

        CameraPlan plan = new();
        plan.Prepare(World.Current.Service<RenderScene>(), eye);
        Assert.Same(model.Near.Solid, Assert.Single(plan.Opaque.Batches.ToArray()).Mesh);
        Assert.Same(model.Far.Solid, Assert.Single(plan.MovingShadows.Casters.Batches.ToArray()).Mesh);
    }

    [Fact]
    public void AnOversampledPictureChoosesDetailForTheSizeItIsShown()
    {
        ModelRenderer figure = ModelRenderer.Place(Build("{farBelow: 100, parts: [{box: 1}, {box: 0.5, on: [0, 1, 0], detail: near}]}"));
        figure.KeepsFullDetail = false;
        Camera eye = new SceneObject("Eye").Add<Camera>();
        eye.Target = new(1000, 1000);
        // The target is set first because PixelsPerUnit depends on it. One unit then covers 150
        // pixels, above the model's limit of 100.
        figure.Transform.Position = new(0, 0, eye.PixelsPerUnit / 150f);
        World.Current.RunFrame(0.02f);
        int near = Drawn(figure.SceneObject, eye).Sum(item => item.Mesh.Indices.Length / 3);

        // The picture has as many pixels as before but is shown at half the size. A unit then
        // counts as 75 pixels, below 100, and the far mesh without the small box is chosen.
        eye.Target = new(1000, 1000) { Oversampling = 2f };
        Assert.True(Drawn(figure.SceneObject, eye).Sum(item => item.Mesh.Indices.Length / 3) < near);
    }

    private static List<DrawItem> Drawn(SceneObject root, Camera? eye = null)
    {
        DrawList list = new();
        // Without a camera given, each call adds a new one at the origin, which is enough where
        // detail and distance do not matter.
        list.Begin(eye ?? new SceneObject("Eye").Add<Camera>());
        root.GetAllInTree<Renderer>().FindAll(renderer => renderer.IsRunning).ForEach(renderer => renderer.Draw(list));
        return list.Items;
    }

    private Model Build(string source)
    {
        // This restarts the world, so it must come before any object the test wants to keep.
        UseContent(("models/a.yaml", source));
        return Asset.Load<Model>("a")!;
    }
}
