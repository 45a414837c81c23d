/*
 * Holds the attributes of the weapon in use, replaced as a whole by each registration and then
 * read by attribute type.
 */
using Mirta.GameData;

public sealed class WeaponAttributeData
{
    private Data_AttributeValue[] s_attributeArray = [];

    public static WeaponAttributeData instance { get; } = new();

    public int CurrentUseWeaponID { get; set; }
    public Type_Weapon currentUseWeaponType { get; set; }

    /// <summary>
    /// Keeps the caller's array itself, not a copy, so later changes to that array show up in
    /// lookups.
    /// </summary>
    public void RegisteredWeaponInfo(int weaponID, Type_Weapon weaponType, Data_AttributeValue[] attributeArray) =>
        (CurrentUseWeaponID, currentUseWeaponType, s_attributeArray) = (weaponID, weaponType, attributeArray);

    /// <summary>
    /// The first entry of the type wins; a later duplicate is ignored.
    /// </summary>
    public float GetWeaponAttributeValue(Type_Attribute attributeType) => Array.Find(s_attributeArray, held => held.type == attributeType).value;
}
