/*
 * Builds the shapes and the rig of a model by walking its tree of parts. Assemble starts AddModel
 * on the root; AddParts makes the copies and reflections of each part, and AddCopy places one of
 * them and passes it on as a shape, as another model or as a nested group. Matrices multiply from
 * the innermost part outwards, while scope and style are handed down. The settings, the open
 * models and the terrain are shared by the whole walk, so the order of parts matters where one is
 * dropped onto the ground.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>Walks a model's source, and those of the models it uses, and places every shape at one level of detail.</summary>
internal sealed class Assembler(ModelLibrary library, bool isFar)
{
    private static readonly string[] SettingKeys = ["farBelow", "gloss", "ground", "corners"];
    private static readonly string[] ModelKeys = ["params", "let", "joints", "points", "parts", .. SettingKeys, .. Style.Keys];

    /// <summary>
    /// Keys that a part may have whatever it is; KindOf adds those of its kind, and rejects the
    /// rest.
    /// </summary>
    private static readonly string[] PartKeys =
        ["at", "on", "turn", "scale", "facing", "drop", "if", "let", "detail", "seed", .. Copies.Keys, .. Style.Keys];

    private readonly Dictionary<string, float> settings = [];
    /// <summary>
    /// The models now being walked, from the root to the current one. They reveal a model that uses
    /// itself, and tell whether the walk is still inside a chain of variants.
    /// </summary>
    private readonly HashSet<DataNode> openModels = [];
    /// <summary>
    /// Faces of the terrain shapes placed so far, in model space. A part with drop sees just those
    /// that come before it.
    /// </summary>
    private readonly List<Face> terrain = [];

    public List<Shape> Shapes { get; } = [];
    public Rig Rig { get; } = new();

    public static Assembler Assemble(DataNode source, ModelLibrary library, bool isFar)
    {
        Assembler assembler = new(library, isFar);
        assembler.AddModel(source, new(library.Palette, seed: 1), [], Matrix4x4.Identity, Style.Plain);
        return assembler;
    }

    public float? Setting(string key) => settings.TryGetValue(key, out float value) ? value : null;

    /// <summary>
    /// Sets the names one at a time in written order, so a formula can build on the names above it.
    /// </summary>
    private static void Define(DataNode? definitions, Scope scope)
    {
        foreach ((string name, DataNode formula) in definitions?.Entries ?? [])
            scope.Set(name, scope.Evaluate(formula));
    }

    /// <summary>
    /// Scales along the part's own axes first, then applies facing, turn and the yaw of the copy,
    /// in that order.
    /// </summary>
    private static Matrix4x4 Orientation(Part part, Copy copy) =>
        Matrix4x4.CreateScale(part.Triple("scale", Vector3.One)) * Matrix4x4.CreateFromQuaternion(
            Quaternion.Around(Vector3.Up, copy.Yaw) * Quaternion.FromEuler(part.Triple("turn", Vector3.Zero)) *
            Quaternion.Looking(part.Direction("facing", Vector3.Forward)));

    private static Face[] Roughened(Part part, IEnumerable<Face> faces)
    {
        float rough = part.Number("rough", 0f);
        if (rough == 0f)
            return [.. faces];
        int seed = part.Scope.Random.Range(0, 1000);
        // The offset is asked for by position and seed, so corners that share a point move
        // together and leave no gap. The moved corners of a face need no longer lie in one plane,
        // hence the split into triangles.
        return [.. faces.Select(face => face.Moved(point => point + Noise.At(point, seed).InSphere * rough)).SelectMany(face =>
            face.Triangles()
                .Select(triangle => new Face([face.Corners[triangle.A], face.Corners[triangle.B], face.Corners[triangle.C]], face.Style)))];
    }

    private void AddModel(DataNode source, Scope scope, Dictionary<string, Value> arguments, Matrix4x4 toModel, Style style)
    {
        source.AllowOnly(ModelKeys);
        scope.Set("far", Value.Of(isFar));
        // Arguments were worked out in the scope of the user, but a fallback is evaluated here,
        // where it can use far and the parameters before it.
        foreach ((string name, DataNode fallback) in source.Find("params")?.Entries ?? [])
            scope.Set(name, arguments.TryGetValue(name, out Value given) ? given : scope.Evaluate(fallback));
        Define(source.Find("let"), scope);

        // A variant, which only uses another model, has that one's settings.
        if (openModels.All(user => user["parts"].Items.Count == 1))
        {
            // TryAdd lets the outermost model win: a variant that sets gloss keeps it, and takes
            // from the model it uses what it leaves unset.
            foreach (string key in SettingKeys.Where(key => source.Find(key) is not null))
                settings.TryAdd(key, scope.Number(source[key]));
        }

        openModels.Add(source);
        if (source.Find("joints") is { } joints)
            Rig.Declare(joints, scope, toModel, style);
        AddParts(source["parts"], scope, toModel, style.With(new(source, scope)));
        if (source.Find("points") is { } points)
            Rig.Declare(points, scope, toModel, style);
        // Closing the model again lets a later part use it too; just nesting within itself is an
        // error.
        openModels.Remove(source);
    }

    private void AddParts(DataNode parts, Scope scope, Matrix4x4 toModel, Style style)
    {
        foreach ((int index, DataNode node) in parts.Items.Index())
        {
            // The keys are checked before the detail is, so a mistake in a part is reported even
            // at the level that leaves it out.
            ShapeKind? kind = KindOf(node);
            if (node.Find("detail") is { } detail && detail.As<Detail>() == Detail.Far != isFar)
                continue;
            // A part left out for its detail still uses up its index, so the others keep the same
            // seed near and far. Written seeds start from 1000 to stay apart from the indexes:
            // seed 3 becomes 1003.
            Part whole = new(node, scope.Inner(node.Find("seed") is { } seed ? (int)scope.Number(seed) + 1000 : index));
            foreach ((int number, Copy copy) in Copies.Of(whole).Index())
            {
                foreach (Vector3 reflection in Copies.Reflections(whole))
                {
                    Style sided = style.Reflected(reflection);
                    // The scope is made from the copy's number, which its reflections share, so
                    // mirrored halves get the same random values.
                    AddCopy(new(node, whole.Scope.Inner(number)), kind, copy, Matrix4x4.CreateScale(reflection) * toModel, sided);
                }
            }
        }
    }

    private static ShapeKind? KindOf(DataNode node)
    {
        ShapeKind? kind = Array.Find(ShapeKind.All, kind => node.Find(kind.Key) is not null);
        string[] own = kind is not null ? [kind.Key, .. kind.Options, "hide", "rough"]
            : node.Find("use") is not null ? ["use", "with"]
            : node.Find("parts") is not null ? ["parts"]
            : throw node.Error($"a part needs one of parts, use, {string.Join(", ", ShapeKind.All.Select(known => known.Key))}");
        node.AllowOnly([.. own, .. PartKeys]);
        return kind;
    }

    private void AddCopy(Part part, ShapeKind? kind, Copy copy, Matrix4x4 parentToModel, Style inherited)
    {
        // The indexes come first because let may use them, and let comes before if for the same
        // reason.
        SetIndexes(part, copy);
        Define(part.Node.Find("let"), part.Scope);
        if (!part.Flag("if", true))
            return;

        Style style = inherited.With(part);
        Matrix4x4 orientation = Orientation(part, copy);
        Matrix4x4 placement = Matrix4x4.CreateTranslation(part.Triple("at", part.Triple("on", Vector3.Zero))) * copy.Move * parentToModel;
        // Keeps the part's height over its parent but measures it from the ground. With the parent
        // at 2, the part at 2.5 and the ground at 1.2, the part ends at 2.5 + 1.2 - 2 = 1.7.
        if (part.Flag("drop", false))
            placement.M42 += GroundHeight(placement.Translation) - parentToModel.M42;

        if (kind is not null)
            AddShape(part, kind, orientation, placement, style);
        else if (part.Has("use"))
            AddUsed(part, orientation * placement, style);
        else
            AddParts(part.Node["parts"], part.Scope, orientation * placement, style);
    }

    private static void SetIndexes(Part part, Copy copy)
    {
        foreach ((int axis, string name) in Copies.IndexNames(part).Index())
            part.Scope.Set(name, new(copy.Indexes[axis]));
    }

    private void AddUsed(Part part, Matrix4x4 toModel, Style style)
    {
        DataNode use = part.Node["use"];
        string name = part.Scope.Words(use);
        // The name is worked out from the scope, so none lets a part decide to use no model at
        // all.
        if (name == "none")
            return;
        DataNode source = library.Find(name) ?? throw use.Error($"there is no model '{name}'");
        if (openModels.Contains(source))
            throw use.Error($"'{name}' uses itself");

        DataNode? with = part.Node.Find("with");
        with?.AllowOnly([.. source.Find("params")?.Entries.Select(entry => entry.Key) ?? []]);
        Dictionary<string, Value> arguments =
            (with?.Entries ?? []).ToDictionary(entry => entry.Key, entry => part.Scope.Evaluate(entry.Value));
        AddModel(source, part.Scope.Apart(), arguments, toModel, style);
    }

    private void AddShape(Part part, ShapeKind kind, Matrix4x4 orientation, Matrix4x4 placement, Style style)
    {
        // Faces with next to no area are dropped before roughening, and a shape left with none
        // adds nothing.
        Face[] faces = Roughened(part, kind.Build(part, style).Where(face => face.Area > 1e-10f));
        if (faces.Length == 0)
            return;
        // Lifts the turned shape until its lowest corner is at the height of its placement: a box
        // from -1 to 1 rises by 1. This has to happen before the two matrices are joined.
        if (part.Has("on"))
            orientation.M42 -= faces.SelectMany(face => face.Corners)
                .Min(corner => Vector3.TransformNormal(corner.Position, orientation).Y);

        Matrix4x4 toModel = orientation * placement;

        // A sign in a mirror image must still read from left to right, and its strokes grow with it.
        if (kind.Key == "text" && toModel.GetDeterminant() < 0f)
            toModel = Matrix4x4.CreateScale(-1f, 1f, 1f) * toModel;
        // The length of the first row is the scale along the line of writing, so a sign at scale 2
        // has strokes twice as wide.
        float growth = kind.Key == "text" ? new Vector3(toModel.M11, toModel.M12, toModel.M13).Length() : 1f;

        Vector3[] hidden = part.Directions("hide");
        Face[] placed = [.. faces.Select(face => face.Transformed(toModel))];
        if (kind.Key == "text")
            placed = Signed(part, placed, toModel, growth);
        // The hide directions are compared with the normals before placement, so they turn with
        // the part. This needs placed to keep the order of faces. For unit vectors, 0.9 takes in
        // faces within about 26 degrees.
        Face[] shown = [.. placed.Where((_, index) => !hidden.Any(direction => Vector3.Dot(faces[index].Normal, direction) > 0.9f))];
        // The second list gets the hidden faces as well, so a solid stays closed there unless the
        // part is open.
        Shapes.Add(new(part.Node, shown, kind.IsSolid && !part.Flag("open", false) ? placed : []));
        if (kind.Key == "terrain")
            terrain.AddRange(placed);
    }

    /// <summary>Lettering is read from its +z side; its strokes grow with it.</summary>
    private static Face[] Signed(Part part, Face[] placed, Matrix4x4 toModel, float growth)
    {
        Matrix4x4.Invert(toModel, out Matrix4x4 inverse);
        // The inverse transpose keeps the direction at right angles to the writing even when the
        // scale is uneven.
        Vector3 facing = Vector3.TransformNormal(Vector3.UnitZ, Matrix4x4.Transpose(inverse)).Unit;
        Bounds extent = placed.SelectMany(face => face.Corners).Aggregate(Bounds.Empty, (all, corner) => all.With(corner.Position));
        // Half the size of the writing, counted in strokes. The corners are already placed, so the
        // stroke must grow too: a reach of 3 with stroke 0.1 and growth 2 is 15 strokes.
        Vector3 middle = extent.Centre, reach = (extent.Max - middle) / (placed[0].Style.Stroke * growth);
        if (MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)) > Vertex.MiddleReach)
            throw part.Node.Error($"the writing is more than {Vertex.MiddleReach} strokes from its middle to its end; make it bolder or shorter");
        return [.. placed.Select(face => new Face(face.Corners, face.Style with { Stroke = face.Style.Stroke * growth, Sign = (middle, facing) }))];
    }

    /// <summary>
    /// Finds the highest upward face over or under the point and reads the height of its plane
    /// there, or 0 where there is no terrain. For the normal (-0.6, 0.8, 0), a point 2 further
    /// along x than the middle lies 1.2 / 0.8 = 1.5 higher.
    /// </summary>
    private float GroundHeight(Vector3 point) => terrain
        .Where(face => face.Normal.Y > 0f && face.Covers((0, 1, 2), point, Vector3.Up))
        .Select(face => face.Middle.Y - Vector3.Dot((point - face.Middle).Flat, face.Normal) / face.Normal.Y)
        .DefaultIfEmpty()
        .Max();

    private enum Detail { Near, Far }
}
