/// <summary>The events by which screens drive the <see cref="WeaponShowControl"/>, which may not be loaded.</summary>
public static class Showcase
{
    public const string CreatWeaponEvent = "WeaponShop_CreatWeapon";
    public const string CreatMoveEvent = "WeaponShop_CreatMove";
    public const string ResetMoveEvent = "WeaponShop_ResetMove";
    public const string UpgradeEvent = "WeaponShop_UpgradeWeapon";
    public const string GetEvent = "WeaponShop_GetWeapon";
    public const string HideEvent = "WeaponShop_HideWeapon";
    public const string RotateEvent = "WeaponShop_SetRotateActive";

    /// <summary>The viewpoint after those of the parts.</summary>
    public static int Overview => UITool.weaponPartTypeCount;

    /// <summary>The viewpoint for screens without attribute bars.</summary>
    public static int Presentation => Overview + 1;

    /// <param name="then">Runs once the scene is there.</param>
    public static void Open(bool canTurn, Action? then = null) => UITool.OpenWeaponModeScene(() =>
    {
        MessageBus.Broadcast(RotateEvent, canTurn);
        then?.Invoke();
    });

    public static void Show(int weaponId) => MessageBus.Broadcast(CreatWeaponEvent, UITool.GetWeaponModeLoadPath(weaponId));

    public static void MoveTo(int viewpoint) => MessageBus.Broadcast(CreatMoveEvent, viewpoint);
}
