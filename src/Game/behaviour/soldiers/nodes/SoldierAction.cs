/*
 * Turns the state machine's single Act call into Prepare followed by Enter, Update or Exit. A
 * moment that is neither enter nor update counts as exit.
 */
using Ridgeline.Engine.Characters;

namespace CharacterAI.FSMBehaviour;

/// <summary>Does nothing without a living soldier.</summary>
public abstract class SoldierAction : StateAction
{
    /// <summary>Logs each entry and exit.</summary>
    public bool debugMode;

    /// <summary>
    /// Looked up anew at each Act, before Prepare, so overrides may use it and AI without a null
    /// check.
    /// </summary>
    protected TargetAIController targetCtrl = null!;

    public override string Category => "MySolider/";

    protected SoldierAI AI => targetCtrl.personCtrl;

    public sealed override void Act(ExecutionType moment)
    {
        // A soldier who has died gets no Exit either, so overrides cannot count on it.
        if (this.FindSoldier() is not { } soldier)
            return;
        targetCtrl = soldier;
        if (debugMode && moment != ExecutionType.OnStateUpdate)
            Log.Info($"{soldier}: {this} {moment}");
        Prepare();
        if (moment == ExecutionType.OnStateEnter)
            Enter();
        else if (moment == ExecutionType.OnStateUpdate)
            Update();
        else
            Exit();
    }

    /// <summary>Runs before each of the other three.</summary>
    protected virtual void Prepare()
    {
    }

    protected abstract void Enter();

    protected abstract void Update();

    protected virtual void Exit()
    {
    }
}
