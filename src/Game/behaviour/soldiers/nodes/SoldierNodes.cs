using Ridgeline.Engine.Characters;

namespace CharacterAI.FSMBehaviour;

internal static class SoldierNodes
{
    /// <summary>The controller of the living soldier whom a node works on.</summary>
    public static TargetAIController? FindSoldier(this StateNode node) =>
        node.parentFSM.Owner is SoldierAI { IsDead: false } ai ? ai.targetAIController.IfAlive() : null;
}
