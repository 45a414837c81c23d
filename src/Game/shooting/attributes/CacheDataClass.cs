/*
 * Answers what the weapon's attributes are in battle by asking each provider and adding up the
 * replies. The only provider is the shared WeaponAttributeData, so the sums equal its values.
 * Nothing is stored between calls, and a newly registered weapon shows in the next one.
 */
using Mirta.GameData;

namespace kalvo;

/// <summary>The attributes that count in battle: each is the sum over all providers.</summary>
public static class CacheDataClass
{
    /// <summary>
    /// The array keeps the one shared object, which works because registering a weapon changes that
    /// object in place.
    /// </summary>
    private static readonly AttributeDataBaseClass[] m_attributeDataBaseClassArray = [WeaponAttributeData.instance];
    private static readonly AttributeDataBaseClass[] m_environmentalAddition = [];

    public static AttributeDataBaseClass? currentEnvironmentalAddition => m_environmentalAddition.FirstOrDefault();

    public static int GetWeiLi() => m_attributeDataBaseClassArray.Sum(provider => provider.GetWeiLi());

    public static int GetAttackRange() => m_attributeDataBaseClassArray.Sum(provider => provider.GetAttackRange());

    public static int GetMagazine() => m_attributeDataBaseClassArray.Sum(provider => provider.GetMagazine());

    public static float GetReloadSpeed() => m_attributeDataBaseClassArray.Sum(provider => provider.GetReloadSpeed());

    public static float GetScopeFOVMax() => m_attributeDataBaseClassArray.Sum(provider => provider.GetScopeFOVMax());

    public static float GetFillSpeed() => m_attributeDataBaseClassArray.Sum(provider => provider.GetFillSpeed());

    /// <summary>
    /// The names do not match one to one: Range gives the scope's magnification, Speed the firing
    /// pace and Reload the refill time. Other types give 0.
    /// </summary>
    public static float GetAttributeByType(Type_Attribute attributeType) => attributeType switch
    {
        Type_Attribute.Hurt => GetWeiLi(),
        Type_Attribute.Speed => GetReloadSpeed(),
        Type_Attribute.Range => GetScopeFOVMax(),
        Type_Attribute.Magazine => GetMagazine(),
        Type_Attribute.Reload => GetFillSpeed(),
        Type_Attribute.AttackRangeShow => GetAttackRange(),
        _ => 0f,
    };
}
