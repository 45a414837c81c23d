/*
 * Gathers joints by name and lists them in the order a skin wants. Declare adds joints to a shared
 * dictionary, with place and bearing in model space, and Ordered reads it once the shapes are
 * known. A parent is looked up as its child is added, so it has to be declared first, which also
 * rules out loops.
 */
using Ridgeline.Engine.Models;

namespace Ridgeline.ContentBuild.Models;

/// <summary>The joints and points that a model and those it uses declare. The first to take a name keeps it.</summary>
internal sealed class Rig
{
    private readonly OrderedDictionary<string, Joint> joints = [];

    public void Declare(DataNode declarations, Scope scope, Matrix4x4 toModel, Style style)
    {
        foreach ((string name, DataNode node) in declarations.Entries)
        {
            // A bare list such as [1, 2, 3] is short for a map with only "at".
            Part part = new(node.Kind == DataKind.List ? DataNode.Map(node.File, node.Line, [new("at", node)]) : node, scope);
            part.Node.AllowOnly("at", "turn", "parent", "mirror");
            foreach (Vector3 reflection in Copies.Reflections(part))
                Add(name, part, Matrix4x4.CreateScale(reflection) * toModel, style.Reflected(reflection));
        }
    }

    /// <summary>Those that carry corners come first, with their ancestors, so that a skin needs few matrices.</summary>
    public IReadOnlyList<Joint> Ordered(IEnumerable<Shape> shapes)
    {
        HashSet<string> carriers = [];
        foreach (Shape shape in shapes)
        {
            foreach (Binding binding in shape.Faces.SelectMany(face => face.Corners).Select(corner => corner.Binding).Distinct())
            {
                Include(binding.Joint, shape.Source);
                Include(binding.Second, shape.Source);
            }
        }

        // False sorts before true and the sort is stable, so each group keeps the order of
        // declaration and a parent still precedes its children.
        return [.. joints.Values.OrderBy(joint => !carriers.Contains(joint.Name))];

        void Include(string? name, DataNode where)
        {
            // Add returns false for a joint already listed, whose ancestors are then listed too,
            // so the climb can end there.
            if (name is not null && carriers.Add(name))
                Include(Named(name, where).Parent, where);
        }
    }

    private Joint Named(string name, DataNode where) => joints.GetValueOrDefault(name) ?? throw where.Error($"there is no joint '{name}'");

    private void Add(string written, Part part, Matrix4x4 toModel, Style style)
    {
        string name = style.JointName(written);
        string? parent = part.Node.Find("parent") is { } own ? style.JointName(own.Text) : style.Binding.Joint;
        Quaternion turn = Quaternion.FromEuler(part.Triple("turn", Vector3.Zero));
        joints.TryAdd(name, new(
            name,
            parent is null ? null : Named(parent, part.Node).Name,
            Vector3.Transform(part.Triple("at", Vector3.Zero), toModel),
            Quaternion.Looking(Turned(Vector3.Forward), Turned(Vector3.Up))));

        // Directions go through the matrix without its translation. Rebuilding the rotation from
        // two turned axes also works under a mirroring matrix, which is no rotation itself.
        Vector3 Turned(Vector3 axis) => Vector3.TransformNormal(turn * axis, toModel);
    }
}
