/*
 * Holds a row of table 31, keyed by its first field; columns absent from a stored row keep their
 * initial values.
 */
namespace kalvo;

/// <summary>Equipment whose fragments come from treasure boxes.</summary>
[Table(31)]
public sealed class MateEquipmentDefine
{
    public int ID;
    public string equipMatName = "";
    public int maxFragmentCount;
    public string iconName = "";
    public string name = "";
    public int orderNum;
    public int rewardFragmentCount;
    public string originDescription = "";
}
