/*
 * A condition that StateMachine checks after a state's update actions to open an exit.
 */
namespace Ridgeline.Engine.Characters;

public abstract class StateDecision : StateNode
{
    public abstract bool Decide();
}
