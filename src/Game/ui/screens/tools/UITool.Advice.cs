using Mirta.GameData;

// Finding the player a weapon that is fit for the chosen level.
public static partial class UITool
{
    public enum AutoLinkType { None, OnlyUpgrade, OnlyEquip, EquipAndUpgrade, BuyAndEquip, BuyAndUpgrade }

    public enum AutoWeaponGuideType { None, AutoEquipmentAndEnter, AutoEquipment, GoArsenal }

    /// <summary>Whether upgrades alone can bring the weapon up to the need.</summary>
    public static bool isCanUpdate(int weaponId, Data_AttributeValue[] needAttribute, out AutoLinkData link)
    {
        bool can = weaponId != 0 &&
            CheckAttributeArrayIsEnough(GetWeaponIntegrationAttribute(Centre.weaponData.GetMaxWeaponDataById(weaponId)), needAttribute);
        link = can ? new(AutoLinkType.OnlyUpgrade, weaponId) : default;
        return can;
    }

    /// <summary>Prefers an owned weapon that is good enough as it is to one that upgrades could make so.</summary>
    public static AutoWeaponGuideData AutoQueryWeapon()
    {
        WeaponData weapons = Centre.weaponData;
        int id = CheckAttribute(
            each => weapons.GetWeaponDataById(each, initAttribute: true, initCost: false), state =>
                state == LevelAttributeStandardState.Recommend);
        if (id < 0)
            id = CheckAttribute(weapons.GetMaxWeaponDataById, state => state != LevelAttributeStandardState.None);
        return new(id < 0 ? AutoWeaponGuideType.GoArsenal : AutoWeaponGuideType.AutoEquipment, id);
    }

    /// <summary>The last-listed owned, unequipped weapon of a needed type whose worst grade satisfies the condition, or -1.</summary>
    public static int CheckAttribute(Func<int, Data_Weapon> getWeaponDataFunc, Func<LevelAttributeStandardState, bool> conditionFunc) =>
        Centre.needWeaponTypeArray
            .SelectMany(type => Enumerable.Reverse(Centre.weaponData.GetWeaponArrayByWeaponType(type)))
            .FirstOrDefault(id => getWeaponDataFunc(id) is { weaponState: Type_WeaponGetState.Own } weapon &&
                conditionFunc(WorstGrade(weapon)), -1);

    /// <summary>Makes the weapon, at these part levels, the one in use for the next battle.</summary>
    public static void CreatTrialWeapon(int weaponID, int magazineLevel, int muzzleLevel, int scopeLevel, int triggerLevel)
    {
        Data_Weapon weapon = Centre.weaponData.GetWeaponDataByIdAndPartLevel(weaponID,
        [
            new(Type_WeaponPart.Magazine, magazineLevel), new(Type_WeaponPart.Muzzle, muzzleLevel),
            new(Type_WeaponPart.Scope, scopeLevel), new(Type_WeaponPart.Trigger, triggerLevel),
        ]);
        WeaponAttributeData.instance.RegisteredWeaponInfo(weaponID, weapon.type, GetWeaponIntegrationAttribute(weapon));
    }

    private static LevelAttributeStandardState WorstGrade(Data_Weapon weapon)
    {
        LevelAttributeStandardState worst = LevelAttributeStandardState.Recommend;
        AttributeComparison(GetWeaponIntegrationAttribute(weapon), (_, state) =>
        {
            if (state != LevelAttributeStandardState.Recommend && worst != LevelAttributeStandardState.None)
                worst = state;
        });
        return worst;
    }

    /// <param name="weaponIndex">A weapon's id.</param>
    public readonly record struct AutoLinkData(AutoLinkType type, int weaponIndex);

    public readonly record struct AutoWeaponGuideData(AutoWeaponGuideType guideType, int weaponId);
}
