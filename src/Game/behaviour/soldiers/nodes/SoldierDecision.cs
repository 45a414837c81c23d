/*
 * Finds the living soldier for a condition of the state machine and hands him to Holds, which
 * therefore needs no null check.
 */
using Ridgeline.Engine.Characters;

namespace CharacterAI.FSMBehaviour;

/// <summary>False without a living soldier.</summary>
public abstract class SoldierDecision : StateDecision
{
    public override string Category => "MySoilder/";

    public sealed override bool Decide() => this.FindSoldier() is { } soldier && Holds(soldier);

    protected abstract bool Holds(TargetAIController targetCtrl);
}
