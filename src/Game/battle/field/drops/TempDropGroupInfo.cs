/// <summary>
/// Plain data that DropGroupManager stores under integer keys.
/// </summary>
public sealed class TempDropGroupInfo
{
    public int[] mCurStageDropItemArray = [];
    public int[] mCurStageDropRateArray = [];
    public int mCurDropCount;
}
