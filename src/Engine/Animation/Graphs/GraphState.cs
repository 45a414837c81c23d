/*
 * Describes what one state plays: no clip, one clip, or several spread along a parameter. The
 * constructor resolves the names against the graph. Afterwards Speed and Blend read the animator's
 * parameters at each call and store nothing, so one state can serve many animators.
 */
namespace Ridgeline.Engine.Animation;

internal sealed class GraphState
{
    /// <summary>In ascending order of the blend parameter.</summary>
    private readonly (Clip Clip, float At)[] clips;

    private readonly AnimatorKey? blendBy;
    private readonly AnimatorKey? speedBy;
    private readonly float speed;

    public GraphState(string name, DataNode source, Graph graph, Transition[] transitions)
    {
        source.AllowOnly("clip", "blend", "by", "speed", "speedBy", "to", "behaviours");
        (Name, Key, Transitions, Behaviours) = (name, name, transitions, source.Find("behaviours"));
        speed = source.Get("speed", 1f);
        if (source.Find("speedBy") is { } factor)
            speedBy = graph.Parameter(factor.Text, factor);

        if (source.Find("blend") is { } blend)
        {
            blendBy = graph.Parameter(source["by"].Text, source);
            clips = [.. blend.Entries.Select(entry => (graph.Clip(entry.Key, blend), At: entry.Value.As<float>()))
                .OrderBy(clip => clip.At)];
        }
        else
        {
            // A state without a "clip" entry plays the clip of its own name, and "none" makes it
            // empty.
            clips = source.Get("clip", name) is var clip and not "none" ? [(graph.Clip(clip, source), 0f)] : [];
        }
    }

    public string Name { get; }
    public AnimatorKey Key { get; }
    public DataNode? Behaviours { get; }

    /// <summary>In the order they are tried: those from any state first.</summary>
    public Transition[] Transitions { get; }

    public float Speed(Animator animator) => speedBy is { } factor ? speed * animator.GetFloat(factor) : speed;

    public Blend Blend(Animator animator)
    {
        // A single clip stands as both halves with share 0; without clips the default blend is
        // empty.
        if (blendBy is not { } parameter || clips.Length < 2)
            return clips is [var only, ..] ? new(only.Clip, only.Clip, 0f) : default;
        float value = animator.GetFloat(parameter);
        // With clips at 0, 2 and 6 and a value of 3, the search stops at the pair 2 and 6. A value
        // outside the range ends at the first or the last pair.
        int upper = 1;
        while (upper < clips.Length - 1 && clips[upper].At < value)
            upper++;
        return new(clips[upper - 1].Clip, clips[upper].Clip, Scalar.Fraction(clips[upper - 1].At, clips[upper].At, value));
    }
}
