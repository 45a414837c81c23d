/*
 * Keeps each weapon's state and attribute levels in the record's WeaponUpdateInfo. Most methods go
 * through GetWeaponSaveInfo, which completes the entry and stores it, so even a question such as
 * GetWeaponState writes to the record. That method needs a table row for the weapon. The entry it
 * returns is the record's own object, so callers change it in place and then save.
 */
using kalvo.data;
using Mirta.GameData;

namespace kalvo;

public sealed partial class Player
{
    public static AttributeUpdateInfo CreatAttributeUpdateInfo(int attributeID) => new() { AttributeID = attributeID };

    /// <summary>Adds the attribute at level 0 unless the entry has it.</summary>
    public static void InitWeaponAttributeData(WeaponSaveInfo info, int attributeID)
    {
        // An attribute already present keeps its level, so completing an entry again resets
        // nothing.
        if (FindAttribute(info, attributeID) is null)
            info.AttributeLevel.Add(CreatAttributeUpdateInfo(attributeID));
    }

    /// <summary>The record's own entry, made when missing and completed with every attribute of the weapon's row.</summary>
    public WeaponSaveInfo GetWeaponSaveInfo(int weaponID)
    {
        // A new entry is not part of the record until SetWeaponInfo stores it below.
        WeaponSaveInfo info = _info.WeaponUpdateInfo.GetValueOrDefault(weaponID)
            ?? new() { WeaponID = weaponID, State = (int)Type_WeaponGetState.NotOwned };
        WeaponDefine row = DataManager.Instance.csvData.GetWeaponByid(weaponID)!;
        // An id listed under two parts still gets one entry, since InitWeaponAttributeData skips
        // those present.
        int[] attributeIDs = [.. row.muzzleProperties, .. row.scopeProperties, .. row.triggerProperties, .. row.magazineProperties];
        foreach (int attributeID in attributeIDs)
            InitWeaponAttributeData(info, attributeID);
        SetWeaponInfo(weaponID, info);
        return info;
    }

    public Type_WeaponGetState GetWeaponState(int weaponID) => (Type_WeaponGetState)GetWeaponSaveInfo(weaponID).State;

    public void SetWeaponInfo(int weaponID, WeaponSaveInfo saveInfo) => Change(info => info.WeaponUpdateInfo[weaponID] = saveInfo);

    public void SetWeaponInfo(int weaponID, Type_WeaponGetState state)
    {
        // GetWeaponSaveInfo has already saved, but before the state changes, so a second save must
        // follow.
        GetWeaponSaveInfo(weaponID).State = (int)state;
        SaveInfo();
    }

    /// <summary>The weapon must already have an entry.</summary>
    public void SetWeaponInfo(int weaponID, int attributeID, int attributelevel)
    {
        // An attribute that the entry lacks is passed over, not added.
        FindAttribute(_info.WeaponUpdateInfo[weaponID], attributeID)?.AttributeLevel = attributelevel;
        SaveInfo();
    }

    /// <summary>The attribute's level.</summary>
    public int GetAttributeUpdateInfo(int weaponID, int attributeID)
    {
        WeaponSaveInfo info = GetWeaponSaveInfo(weaponID);
        if (FindAttribute(info, attributeID) is { } attribute)
            return attribute.AttributeLevel;
        // Reached only for an attribute outside the weapon's row, since GetWeaponSaveInfo has just
        // added those of the row.
        InitWeaponAttributeData(info, attributeID);
        SaveInfo();
        return 0;
    }

    /// <summary>Makes no entry for a weapon that has none.</summary>
    public int GetWeaponAttributeSumLevel(int weaponID) =>
        _info.WeaponUpdateInfo.GetValueOrDefault(weaponID)?.AttributeLevel.Sum(attribute => attribute.AttributeLevel) ?? 0;

    /// <summary>
    /// Null when the entry lacks the attribute; of duplicates, the first counts.
    /// </summary>
    private static AttributeUpdateInfo? FindAttribute(WeaponSaveInfo info, int attributeID) =>
        info.AttributeLevel.FirstOrDefault(attribute => attribute.AttributeID == attributeID);
}
