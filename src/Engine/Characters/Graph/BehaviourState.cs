/*
 * One state of a behaviour graph as plain data: StateMachine runs its actions and looks up each
 * exit's target by name.
 */
namespace Ridgeline.Engine.Characters;

public sealed class BehaviourState
{
    public string Name { get; set; } = "";
    public StateAction[] Actions { get; set; } = [];

    /// <summary>Tried in this order.</summary>
    public Exit[] Exits { get; set; } = [];

    public sealed class Exit
    {
        public StateDecision When { get; set; } = null!;
        public string To { get; set; } = "";
    }
}
