/*
 * Decides when a layer goes from one state to another. The constructor checks the state and
 * parameter names and parses the conditions, so that TryTake only has to compare numbers.
 * LayerPlayer tries the current state's transitions in order and enters the target of the first
 * that answers true. By then its triggers are reset, so a true answer must be acted on.
 */
namespace Ridgeline.Engine.Animation;

internal sealed class Transition
{
    private const float DefaultFadeSeconds = 0.1f;

    private readonly Condition[] conditions;
    private readonly float? exitTime;

    public Transition(DataNode source, string[] stateNames, Graph graph)
    {
        source.AllowOnly("state", "when", "after", "fade", "except", "again");
        Target = IndexOf(source["state"]);
        // Run only for the error on an unknown name; Leaves reads the list itself.
        Array.ForEach(source.Get<DataNode[]>("except", []), name => IndexOf(name));
        FadeSeconds = source.Get("fade", DefaultFadeSeconds);
        conditions = [.. source.Get<DataNode[]>("when", []).Select(condition => Condition.Parse(condition, graph))];
        // With no conditions the state plays to its end, 1, before it is left; with conditions and
        // no "after", its time does not matter.
        exitTime = source.Get<float?>("after", conditions.Length == 0 ? 1f : null);

        int IndexOf(DataNode name) =>
            Array.IndexOf(stateNames, name.Text) is >= 0 and var index ? index : throw name.Error($"there is no state '{name.Text}'");
    }

    public int Target { get; }
    public float FadeSeconds { get; }

    /// <summary>Whether a transition from any state applies to this one.</summary>
    public static bool Leaves(DataNode source, string state) =>
        !source.Get<string[]>("except", []).Contains(state) && (source["state"].Text != state || source.Get("again", false));

    /// <summary>Uses up the triggers if it is taken. Progress is counted from the end for a state that plays backward.</summary>
    public bool TryTake(Animator animator, float progressBefore, float progress, bool loops)
    {
        // In a looping state, an exit time of 0.5 also has to be passed within this very step,
        // while one of 2.5 is met from the moment progress reaches 2.5.
        if (exitTime is { } time && (progress < time || (loops && time <= 1f && !Clip.Passes(time, progressBefore, progress, loops))))
            return false;
        foreach (Condition condition in conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }

        // Triggers are reset only once every condition holds, so that a failed test leaves them
        // for another transition or a later step.
        foreach (Condition condition in conditions)
        {
            if (condition.IsTrigger)
                animator.ResetTrigger(condition.Parameter);
        }

        return true;
    }

    private readonly record struct Condition(AnimatorKey Parameter, bool IsTrigger, string Comparison, float Value)
    {
        /// <summary>
        /// The text is split at spaces: 'Armed' becomes a test for != 0, 'not Armed' one for == 0,
        /// and 'State == 2' keeps its own symbol and number.
        /// </summary>
        public static Condition Parse(DataNode node, Graph graph)
        {
            (string name, string comparison, float value) = node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var flag] => (flag, "!=", 0f),
                ["not", var flag] => (flag, "==", 0f),
                [var parameter, ("==" or "!=" or "<" or ">") and var symbol, var text] when Numbers.TryParseFloat(text, out float number) =>
                    (parameter, symbol, number),
                _ => throw node.Error("expected a condition such as 'Armed', 'not Armed' or 'State == 2'"),
            };
            return new(graph.Parameter(name, node), graph.Parameters[name].Kind == ParameterKind.Trigger, comparison, value);
        }

        public bool Holds(Animator animator) => Comparison switch
        {
            "==" => animator.GetFloat(Parameter) == Value,
            "!=" => animator.GetFloat(Parameter) != Value,
            "<" => animator.GetFloat(Parameter) < Value,
            _ => animator.GetFloat(Parameter) > Value,
        };
    }
}
