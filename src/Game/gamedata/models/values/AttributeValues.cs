/*
 * Describes weapon attributes in two forms: Data_Attribute is one attribute at its present level,
 * while Data_AttributeCalculation lists the value and the upgrade cost at every level. Both are
 * tied to the same table by id.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

public struct Data_AttributeValue(Type_Attribute type, float value) : CopyInterface<Data_AttributeValue>
{
    public Type_Attribute type = type;
    public float value = value;

    public readonly Data_AttributeValue Copy() => this;
}

public struct Data_Attribute(int id, int level, Data_AttributeValue value) : CopyInterface<Data_Attribute>
{
    /// <summary>A row of the WeaponProperty table.</summary>
    public int id = id;

    /// <summary>
    /// Changes together with the value below, which is the one that belongs to this level.
    /// </summary>
    public int level = level;
    public Data_AttributeValue value = value;

    public readonly Data_Attribute Copy() => this;
}

public struct Data_AttributeLevel(float value, Data_Currency[] cost) : CopyInterface<Data_AttributeLevel>
{
    public float value = value;

    /// <summary>Of rising from this level to the next.</summary>
    public Data_Currency[] cost = cost;

    /// <summary>
    /// The struct itself is copied by assignment, but the cost array would still be shared without
    /// its own copy.
    /// </summary>
    public readonly Data_AttributeLevel Copy() => this with { cost = cost.CopyEach() };
}

public struct Data_AttributeCalculation(int id, Data_AttributeLevel[] attributeLevelArray) : CopyInterface<Data_AttributeCalculation>
{
    public int id = id;

    /// <summary>By level.</summary>
    public Data_AttributeLevel[] attributeLevelArray = attributeLevelArray;

    public readonly Data_AttributeCalculation Copy() => this with { attributeLevelArray = attributeLevelArray.CopyEach() };
}
