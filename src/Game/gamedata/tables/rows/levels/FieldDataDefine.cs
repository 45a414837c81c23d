namespace kalvo;

/// <summary>The field of the level with the same id.</summary>
[Table(18)]
public sealed class FieldDataDefine
{
    public int ID;

    /// <summary>The level whose waves, obstacles and cars are loaded.</summary>
    public int RoundFactorGroupID;

    public int FieldShapeID;
    public List<int> DefaultPlayerPos = [];
    public string Mark = "";
}
