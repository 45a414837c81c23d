namespace kalvo;

/// <summary>What one part adds to one attribute, and what it costs, at each upgrade level.</summary>
[Table(59)]
public sealed class WeaponPropertyDefine
{
    public int ID;
    public int propertyType;
    public List<float> ValueList = [];
    public List<int> CostCoinList = [];
    public List<int> CostDiamondList = [];
}
