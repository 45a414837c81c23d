namespace kalvo;

/// <summary>An ordered list of route points.</summary>
[Table(42)]
public sealed class RoutePathDefine
{
    public int ID;

    /// <summary>Taken by targets of this <see cref="TargetDataDefine.RouteType"/>.</summary>
    public int MatchType;

    public List<int> PointIDs = [];
}
