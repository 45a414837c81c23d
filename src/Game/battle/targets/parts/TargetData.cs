/// <summary>Leads from a target's object to its row and its reaction player. Every target's template carries one.</summary>
public sealed class TargetData : Component
{
    public TargetShapeData shape = new();
    public int targetDataID;
    public int TargetScoreAreaGroupID = 1;
}
