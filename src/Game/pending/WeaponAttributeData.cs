using Mirta.GameData;

public sealed class WeaponAttributeData
{
    public static WeaponAttributeData instance { get; } = new();

    public Type_Weapon currentUseWeaponType { get; set; }
}
