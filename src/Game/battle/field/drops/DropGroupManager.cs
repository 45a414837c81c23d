/// <summary>Decides what a stage drops. No stage has drop groups, so the answer is always nothing.</summary>
public sealed class DropGroupManager : mirta.MirtaSingleton<DropGroupManager>
{
    public readonly Dictionary<int, TempDropGroupInfo> mCurStageDropInfos = [];

    public int[] HandleMoreDropInOnce(int dropID) => [];

    public int HandleDropInMany(int dropID) => 0;

    public int GetDropItemID(ref int[] itemIdArray, ref int[] itemRateArray) => 0;

    public void ClearCurData() => mCurStageDropInfos.Clear();
}
