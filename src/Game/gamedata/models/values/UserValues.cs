/*
 * Carries the basic values that the models exchange: an amount of a currency, a reward, and the
 * user's identity and progress. They hold no arrays, so plain assignment already separates a copy
 * from its source.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

public struct Data_Currency(Type_Currency type, uint value) : CopyInterface<Data_Currency>
{
    public Type_Currency type = type;
    /// <summary>
    /// Unsigned, so taking away more than is held would wrap to a huge amount; ToolClass.Shift
    /// stops at 0 instead.
    /// </summary>
    public uint value = value;

    public readonly Data_Currency Copy() => this;
}

public struct Data_Reward(Type_Reward type, int id, uint count) : CopyInterface<Data_Reward>
{
    public Type_Reward type = type;

    /// <summary>A <see cref="Type_Currency"/> for a currency, the weapon's id for a weapon.</summary>
    public int id = id;

    public uint count = count;

    public readonly Data_Reward Copy() => this;
}

public struct Data_UserInfo_Base(string name, Type_Nationality nationality)
{
    public string name = name;
    public Type_Nationality nationality = nationality;
}

public struct Data_UserInfo_Common(uint experience, byte strength, byte strength_max)
{
    /// <summary>All that was ever gained.</summary>
    public uint experience = experience;

    public byte strength = strength;
    public byte strength_max = strength_max;
}
