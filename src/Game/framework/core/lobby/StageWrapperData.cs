/// <summary>One entry of the older level list.</summary>
public sealed class StageWrapperData
{
    public kalvo.ChallengeDataDefine? challengeData { get; set; }
    public int stageID { get; set; }
    public int stageInsertIndex { get; set; }
    public List<int> levelItemList { get; set; } = [];
}
