using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

// The addresses of icons. A value that has none gives the empty text.
public static partial class UITool
{
    /// <summary>
    /// The number of a level becomes part of the picture's name, so reordering the members changes
    /// the icons.
    /// </summary>
    public enum CurrencyIconLevel { Level0, Level1, Level2, Level3, Level4, Level5, Level6 }

    public static string GetUIURL(string name, UIPackType package) => $"ui://{GetPackageNameByType(package)}/{name}";

    public static string GetBossIcon(string name) => GetUIURL(name, UIPackType.CommonPck);

    public static string GetWeaponIconURLByWeaponID(int weaponId) => LobbyIcon($"Weapon_{weaponId}");

    /// <summary>
    /// Icons count from 1 and modes from 0, in two digits: value 0 gives MapIcon01 and value 9
    /// gives MapIcon10.
    /// </summary>
    public static string GetModelIconURLByType(Type_ModelLevel mode) => LobbyIcon($"MapIcon{(int)mode + 1:00}");

    public static string GetWeaponTypeIconURLByType(Type_Weapon type) => type switch
    {
        Type_Weapon.Sniper => LobbyIcon("CommonAttributesIconSniper"),
        Type_Weapon.Shotgun => LobbyIcon("CommonAttributesIconShotgun"),
        Type_Weapon.Assault => LobbyIcon("CommonAttributesIconAssault"),
        Type_Weapon.Pistol => LobbyIcon("CommonAttributesIconPistol"),
        _ => "",
    };

    /// <summary>
    /// The icon numbers have gaps, so they are listed and not worked out from the enum.
    /// </summary>
    public static string GetPartIconURLByType(Type_WeaponPart type) => type switch
    {
        Type_WeaponPart.Muzzle => LobbyIcon("WeaponPartIcon02"),
        Type_WeaponPart.Trigger => LobbyIcon("WeaponPartIcon04"),
        Type_WeaponPart.Scope => LobbyIcon("WeaponPartIcon06"),
        Type_WeaponPart.Magazine => LobbyIcon("WeaponPartIcon07"),
        _ => "",
    };

    /// <summary>
    /// The numbers run in the same order as SummedOrder, from 01 for Hurt to 06 for Reload.
    /// </summary>
    public static string GetAttributeIconURLByType(Type_Attribute type) => type switch
    {
        Type_Attribute.Hurt => LobbyIcon("CommonAttributesIcon01"),
        Type_Attribute.AttackRangeShow => LobbyIcon("CommonAttributesIcon02"),
        Type_Attribute.Speed => LobbyIcon("CommonAttributesIcon03"),
        Type_Attribute.Range => LobbyIcon("CommonAttributesIcon04"),
        Type_Attribute.Magazine => LobbyIcon("CommonAttributesIcon05"),
        Type_Attribute.Reload => LobbyIcon("CommonAttributesIcon06"),
        _ => "",
    };

    /// <summary>
    /// Level0 has a picture of its own and must be matched before the general arm. Other levels
    /// give numbered pictures: Money at Level3 gives PurchaseCash03.
    /// </summary>
    public static string GetCurrencyIconByType(Type_Currency type, CurrencyIconLevel level) => (type, level) switch
    {
        (Type_Currency.Money, CurrencyIconLevel.Level0) => GetUIURL("CommonCurrencyMoneyLarge", UIPackType.CommonPck),
        (Type_Currency.Money, _) => GetUIURL($"PurchaseCash0{(int)level}", UIPackType.CommonPck),
        (Type_Currency.Diamond, CurrencyIconLevel.Level0) => GetUIURL("CommonCurrencyBullionLarge", UIPackType.CommonPck),
        (Type_Currency.Diamond, _) => GetUIURL($"PurchaseGold0{(int)level}", UIPackType.CommonPck),
        _ => "",
    };

    private static string LobbyIcon(string name) => GetUIURL(name, UIPackType.MainInterfacePck);
}
