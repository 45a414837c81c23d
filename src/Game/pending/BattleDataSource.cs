/// <summary>
/// Shared battle-wide state: the main camera, null until assigned, and whether the stage is a
/// replay.
/// </summary>
public sealed class BattleDataSource : Mirta.SingleDataClass<BattleDataSource>
{
    public Camera? mainCamera { get; set; }
    public bool IsReplayStage { get; set; }
}
