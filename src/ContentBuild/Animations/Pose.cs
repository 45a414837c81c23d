/*
 * Reads the joint settings of keys and named poses into dictionaries that can be layered and
 * mirrored. Read starts from the poses a node names, through Named, which calls Read again for
 * each library entry, then lays the node's own joints on top. Overlay changes the pose it is
 * called on, while Mirrored builds a new one.
 */
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Tweens;

namespace Ridgeline.ContentBuild.Animations;

/// <summary>
/// Source files use these names as a joint's keys; ReadJoint converts them.
/// </summary>
internal enum Property { Turn, Move, Scale, Reach, Bend }

/// <summary>One property of one joint.</summary>
internal readonly record struct Dial(string Target, Property Property)
{
    /// <summary>
    /// No place means 'at rest' for a reach or a bend, so callers test this before they use
    /// Neutral.
    /// </summary>
    public bool HasNeutral => Property is not (Property.Reach or Property.Bend);
    public Vector3 Neutral => Property == Property.Scale ? Vector3.One : Vector3.Zero;
}

/// <param name="Ease">The pace of the change that ends at this setting; null for a smooth curve through the keys.</param>
/// <param name="Frame">For a reach, the joint that it is measured in; null for the model.</param>
internal readonly record struct Setting(Vector3 Value, Easing? Ease, string? Frame, DataNode Source);

/// <summary>The settings that a key or a named pose writes.</summary>
internal sealed class Pose() : Dictionary<Dial, Setting>
{
    private const string BothSides = "LR";

    /// <summary>Reads joints' entries over the poses that <c>pose</c> names.</summary>
    public static Pose Read(DataNode node, DataNode? library, int depth = 0)
    {
        Pose pose = Named(node.Find("pose"), library, depth);
        foreach ((string target, DataNode entry) in node.Without("pose", "ease", "mirror").Entries)
        {
            // A name such as HandLR is read as HandL, and its mirror image supplies the other
            // side.
            bool isPair = target.EndsWith(BothSides, StringComparison.Ordinal);
            Pose own = ReadJoint(isPair ? target[..^1] : target, entry);
            pose.Overlay(own).Overlay(isPair ? own.Mirrored() : []);
        }

        // Flips the whole pose, including what came from the named poses.
        return node.Get("mirror", false) ? pose.Mirrored() : pose;
    }

    /// <summary>
    /// Later names win over earlier ones, and no names give an empty pose. Nesting deeper than the
    /// number of poses in the library can only be a cycle.
    /// </summary>
    public static Pose Named(DataNode? names, DataNode? library, int depth = 0) => (names?.As<DataNode[]>() ?? []).Aggregate(
        new Pose(),
        (pose, name) => pose.Overlay(Read(
            library?.Find(name.Text) ?? throw name.Error($"there is no pose '{name.Text}'"),
            library,
            depth < library.Entries.Count ? depth + 1 : throw name.Error($"'{name.Text}' is built on itself"))));

    public Pose Overlay(Pose other)
    {
        foreach ((Dial dial, Setting setting) in other)
            this[dial] = setting;
        return this;
    }

    public Pose Mirrored()
    {
        Pose image = [];
        foreach ((Dial dial, Setting setting) in this)
        {
            // Reflects left to right: a move of (1, 2, 3) becomes (-1, 2, 3) and a turn of (10,
            // 20, 30) becomes (10, -20, -30). Reaches and bends flip as moves do.
            Vector3 flip = dial.Property switch { Property.Turn => new(1, -1, -1), Property.Scale => Vector3.One, _ => new(-1, 1, 1) };
            image[dial with { Target = Joint.OtherSide(dial.Target) }] =
                setting with { Value = setting.Value * flip, Frame = setting.Frame is null ? null : Joint.OtherSide(setting.Frame) };
        }

        return image;
    }

    private static Pose ReadJoint(string target, DataNode entry)
    {
        // A bare value is shorthand for a turn.
        if (entry.Kind != DataKind.Map)
            return new() { [new(target, Property.Turn)] = new(entry.As<Vector3>(), null, null, entry) };

        Pose pose = [];
        foreach ((string key, DataNode value) in entry.Without("ease", "in").Entries)
        {
            Dial dial = new(target, DataNode.Scalar(value.File, value.Line, key).As<Property>());
            // 'ease' and 'in' are written once per joint and apply to each property in the entry.
            pose[dial] = new(value.As<Vector3>(), entry.Get<Easing?>("ease", null), entry.Find("in")?.Text, value);
        }

        return pose;
    }
}
