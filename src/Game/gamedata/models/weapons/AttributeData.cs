/*
 * Answers what an attribute is worth and what its next level costs, from tables that a subclass
 * builds on demand. Each query goes through TryHold, which builds an id's table at first use and
 * keeps it. Tables and levels are handed out as copies, so callers cannot alter the held ones.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>The value and the price of every weapon attribute at every level. An unknown id answers zeros.</summary>
public abstract class AttributeData
{
    private readonly Dictionary<int, Data_AttributeCalculation> s_calculationDic = [];

    protected AttributeData()
    {
    }

    protected AttributeData(Data_AttributeCalculation[] calculationArray)
    {
        // A repeated id throws here.
        foreach (Data_AttributeCalculation calculation in calculationArray)
            s_calculationDic.Add(calculation.id, calculation);
    }

    public bool GetAttributeCalculationData(int id, out Data_AttributeCalculation calculationData)
    {
        bool exists = TryHold(id, out Data_AttributeCalculation held);
        calculationData = exists ? held.Copy() : default;
        return exists;
    }

    /// <summary>The level is held within those that the attribute has.</summary>
    public Data_AttributeLevel GetAttributeByLevel(int id, int level) =>
        TryHold(id, out Data_AttributeCalculation held) ? held.attributeLevelArray[ClampLevel(id, level)].Copy() : default;

    public float GetAttributeValueByLevel(int id, int level) => GetAttributeByLevel(id, level).value;

    /// <summary>
    /// Levels start at 0, so five entries give a maximum of 4.
    /// </summary>
    public int GetAttributeLevelMax(int id) => TryHold(id, out Data_AttributeCalculation held) ? held.attributeLevelArray.Length - 1 : 0;

    /// <summary>
    /// An unknown id has the maximum 0 and so counts as complete from level 0 on.
    /// </summary>
    public bool IsAttributeLevelMax(int id, int level) => level >= GetAttributeLevelMax(id);

    internal int ClampLevel(int id, int level) => ToolClass.Clamp(level, 0, GetAttributeLevelMax(id));

    protected abstract bool CreatAttributeCalculationData(int id, out Data_AttributeCalculation calculationData);

    private bool TryHold(int id, out Data_AttributeCalculation held)
    {
        if (s_calculationDic.TryGetValue(id, out held))
            return true;
        // A failure is not remembered, so an unknown id is looked up again at the next request.
        if (!CreatAttributeCalculationData(id, out held))
            return false;
        s_calculationDic.Add(id, held);
        return true;
    }
}
