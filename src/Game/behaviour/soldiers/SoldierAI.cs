using Ridgeline.Engine.Characters;

/// <summary>A gunfighter who tells his controller when he reloads.</summary>
public sealed class SoldierAI : Gunfighter
{
    public TargetAIController? targetAIController;

    protected override void BeforeReload() => targetAIController?.OnReloadState();

    protected override void AfterReload() => targetAIController?.OnAttackState();
}
