/*
 * Keeps the id, type and attribute values of the weapon in use in one shared object, created when
 * first asked for. The RegisteredWeaponInfo overloads all end in the one with three arguments,
 * which replaces the three values together. The getters then look their value up by type, and
 * CacheDataClass reads them for battle.
 */
using kalvo;
using Mirta.GameData;

/// <summary>The weapon in use, with its attributes summed over its parts.</summary>
public sealed class WeaponAttributeData : AttributeDataBaseClass
{
    private static WeaponAttributeData? m_instance;

    private int s_currentUseWeaponID;
    private Type_Weapon m_currentUseWeaponType;
    private Data_AttributeValue[] s_attributeArray = [];

    public static WeaponAttributeData instance => m_instance ??= new();

    /// <summary>
    /// Setting the id changes Row but leaves the type and the attributes as they were;
    /// RegisteredWeaponInfo changes them together.
    /// </summary>
    public int CurrentUseWeaponID { get => s_currentUseWeaponID; set => s_currentUseWeaponID = value; }
    public Type_Weapon currentUseWeaponType { get => m_currentUseWeaponType; set => m_currentUseWeaponType = value; }

    /// <summary>Null until a weapon has been registered.</summary>
    public WeaponDefine? Row => DataManager.Instance.csvData.GetWeaponByid(s_currentUseWeaponID);

    public void RegisteredWeaponInfo(Data_Weapon data_Weapon) =>
        RegisteredWeaponInfo(data_Weapon.id, data_Weapon.type, UITool.GetWeaponIntegrationAttribute(data_Weapon));

    /// <summary>At the present levels of the weapon's parts.</summary>
    public void RegisteredWeaponInfo(int weaponID) =>
        RegisteredWeaponInfo(DataCentre.Instance.weaponData.GetWeaponDataById(weaponID, initAttribute: true, initCost: false));

    /// <summary>
    /// The array is kept and not copied, so a later change to its elements by the caller shows in
    /// the getters.
    /// </summary>
    public void RegisteredWeaponInfo(int weaponID, Type_Weapon weaponType, Data_AttributeValue[] attributeArray) =>
        (s_currentUseWeaponID, m_currentUseWeaponType, s_attributeArray) = (weaponID, weaponType, attributeArray);

    public bool IsSniperGun() => m_currentUseWeaponType == Type_Weapon.Sniper;

    /// <summary>
    /// The first entry of the type is taken and later ones are not added, so the array must already
    /// hold one total for each type.
    /// </summary>
    public float GetWeaponAttributeValue(Type_Attribute attributeType) =>
        Array.Find(s_attributeArray, held => held.type == attributeType).value;

    /// <summary>
    /// The cast drops the fraction, so 12.9 counts as 12.
    /// </summary>
    public override int GetWeiLi() => (int)GetWeaponAttributeValue(Type_Attribute.Hurt);

    public override int GetAttackRange() => (int)GetWeaponAttributeValue(Type_Attribute.AttackRangeShow);

    public override float GetReloadSpeed() => GetWeaponAttributeValue(Type_Attribute.Speed);

    public override float GetScopeFOVMax() => GetWeaponAttributeValue(Type_Attribute.Range);

    public override int GetMagazine() => (int)GetWeaponAttributeValue(Type_Attribute.Magazine);

    public override float GetFillSpeed() => GetWeaponAttributeValue(Type_Attribute.Reload);
}
