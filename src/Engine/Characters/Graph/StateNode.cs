namespace Ridgeline.Engine.Characters;

/// <summary>An action or a decision. Every machine has nodes of its own, so a node may remember things about its character.</summary>
public abstract class StateNode
{
    public StateMachine parentFSM { get; internal set; } = null!;

    public abstract string Category { get; }
    public abstract string DefaultName { get; }

    public override string ToString() => Category + DefaultName;
}
