namespace kalvo;

/// <summary>The cars that drive along the route with the same id.</summary>
[Table(40)]
public sealed class RouteCarDefine
{
    public int ID;
    public List<string> CarTemplates = [];
    public float CarSpeed;
    public List<string> CarPos = [];
    public List<int> NextPointIndexs = [];
}
