using Mirta.GameData.Tool;

namespace Mirta.GameData;

public struct Data_Weapon(
    int id,
    string name,
    Type_Weapon type,
    Type_WeaponGetState weaponGetState,
    bool isExclusive,
    int minChapter,
    int maxChapter,
    float paymentProportion) : CopyInterface<Data_Weapon>
{
    public int id = id;
    public string name = name;
    public Type_Weapon type = type;
    public Type_WeaponGetState weaponState = weaponGetState;
    public bool isExclusive = isExclusive;
    public int minChapter = minChapter;
    public int maxChapter = maxChapter;

    /// <summary>Null until the weapon model has built the parts.</summary>
    public Data_WeaponPart[]? partArray;

    /// <summary>The share of its price that the weapon is sold for.</summary>
    public float paymentProportion = paymentProportion;

    /// <summary>Null until the weapon model has built the prices.</summary>
    public Data_Currency[]? currencyArray;

    public readonly Data_Weapon Copy() => this with { partArray = partArray.CopyEach(), currencyArray = currencyArray.CopyEach() };
}

public struct Data_WeaponPart(Type_WeaponPart type, Data_Attribute[] attributeArray) : CopyInterface<Data_WeaponPart>
{
    public Type_WeaponPart type = type;
    public Data_Attribute[] attributeArray = attributeArray;

    public readonly Data_WeaponPart Copy() => this with { attributeArray = attributeArray.CopyEach() };
}

public struct Data_WeaponPartLevel(Type_WeaponPart type, int level)
{
    public Type_WeaponPart type = type;
    public int level = level;
}
