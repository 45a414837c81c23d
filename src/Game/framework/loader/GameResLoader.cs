/// <summary>Two counters of requests and of finished starts, which nothing counts yet.</summary>
public sealed class GameResLoader : Singleton<GameResLoader>
{
    public int CurReqCount;
    public int CurInitCount;
}
