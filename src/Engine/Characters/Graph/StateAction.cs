namespace Ridgeline.Engine.Characters;

[Flags]
public enum ExecutionType { OnStateUpdate = 1, OnStateEnter = 2, OnStateExit = 4 }

public abstract class StateAction : StateNode
{
    /// <summary>The moments at which the action is called.</summary>
    public ExecutionType executionType { get; set; } = ExecutionType.OnStateUpdate;

    public abstract void Act(ExecutionType moment);
}
