namespace Ridgeline.Engine.Characters;

/// <summary>
/// Runs a character's behaviour graph. Its controller calls the steps, which fixes their place in the frame. State and timers
/// survive deactivation.
/// </summary>
public sealed class StateMachine : Component
{
    private readonly Dictionary<string, float> timers = [];

    /// <summary>It begins in the first.</summary>
    public BehaviourState[] States { get; set; } = [];

    public BehaviourState? Current { get; private set; }

    /// <summary>The character on this object or above it.</summary>
    public Character? Owner { get; private set; }

    public void Begin()
    {
        Owner = SceneObject.GetUpward<Character>();
        foreach (BehaviourState state in States)
        {
            foreach (StateNode node in state.Actions.Concat<StateNode>(state.Exits.Select(exit => exit.When)))
                node.parentFSM = this;
        }

        Enter(States[0]);
    }

    /// <summary>Runs the state's actions, and then takes the first exit that is open.</summary>
    public void Step()
    {
        if (Current is not { } state || !Enabled)
            return;
        Act(state, ExecutionType.OnStateUpdate);
        foreach (BehaviourState.Exit exit in state.Exits)
        {
            if (!exit.When.Decide())
                continue;
            Act(state, ExecutionType.OnStateExit);
            Enter(Named(exit.To));
            return;
        }
    }

    /// <summary>Counts this frame on the timer. True, and it starts again, once it had already passed the time.</summary>
    public bool HasElapsed(string timer, float seconds)
    {
        float counted = timers.GetValueOrDefault(timer);
        timers[timer] = counted > seconds ? 0f : counted + Clock.Delta;
        return counted > seconds;
    }

    public void ResetTimer(string timer) => timers[timer] = 0f;

    private static void Act(BehaviourState state, ExecutionType moment)
    {
        foreach (StateAction action in state.Actions)
        {
            if ((action.executionType & moment) != 0)
                action.Act(moment);
        }
    }

    private BehaviourState Named(string name) =>
        Array.Find(States, state => state.Name == name) ?? throw new InvalidOperationException($"{this} has no state '{name}'.");

    private void Enter(BehaviourState state)
    {
        Current = state;
        Act(state, ExecutionType.OnStateEnter);
    }
}
