namespace Ridgeline.ContentBuild.Models;

/// <summary>The joints that carry a corner. No joint means the model's own object.</summary>
internal readonly record struct Binding(string? Joint, string? Second = null, float SecondShare = 0f);

/// <summary>How faces look and move. Groups and used models hand it down to their parts.</summary>
internal sealed record Style(Colour Colour, float Jitter, float Glow, bool IsSmooth, bool IsTwoSided, Binding Binding, bool SwapsSides)
{
    public static readonly string[] Keys = ["colour", "jitter", "glow", "smooth", "twoSided", "joint", "material"];
    public static readonly Style Plain = new(new(0.7f, 0.7f, 0.7f), 0.025f, 0f, false, false, default, false);

    /// <summary>For the faces of writing, the width of its strokes; otherwise 0.</summary>
    public float Stroke { get; init; }

    /// <summary>For the faces of writing, the middle of their sign and the way that it faces, by which all of it is judged legible.</summary>
    public (Vector3 Middle, Vector3 Facing) Sign { get; init; }

    /// <summary>Null for faces that belong to no surface.</summary>
    public string? Material { get; private init; }

    public Style With(Part part) => new(
        part.Colour("colour", Colour),
        part.Number("jitter", Jitter),
        part.Number("glow", Glow),
        part.Flag("smooth", IsSmooth),
        part.Flag("twoSided", IsTwoSided),
        part.Node.Find("joint") is { } joint ? Bind(joint, part.Scope) : Binding,
        SwapsSides)
    {
        Material = part.Node.Find("material") is { } material ? MaterialNamed(part.Scope.Evaluate(material).ToString()) : Material,
    };

    public Style Reflected(Vector3 scale) => this with { SwapsSides = SwapsSides ^ scale.X < 0f };

    /// <summary>In a mirror image, ArmL is ArmR.</summary>
    public string JointName(string written) => SwapsSides ? Engine.Models.Joint.OtherSide(written) : written;

    private static string? MaterialNamed(string name) => name == "none" ? null : name;

    private Binding Bind(DataNode node, Scope scope) => node.As<DataNode[]>() switch
    {
        [var only] => new(JointName(only.Text)),
        [var first, var second] => new(JointName(first.Text), JointName(second.Text), 0.5f),
        [var first, var second, var share] => new(JointName(first.Text), JointName(second.Text), scope.Number(share)),
        _ => throw node.Error("expected a joint, or two joints and the second one's share"),
    };
}
