/*
 * Carries a record of the older layout into the dictionaries that the rest of Player uses.
 * DataReset migrates only while the older weapon map has entries, and then measures the record
 * against the tables in either case. Weapons go first, then each chapter's progress mode by mode,
 * and the older maps are emptied last, which keeps the migration from running again.
 */
using kalvo.data;
using Mirta;
using Mirta.GameData;

namespace kalvo;

public sealed partial class Player
{
    private const int OlderEquipmentSlot = 1;

    /// <summary>
    /// Gives int.MinValue for an empty sequence, where Max alone would throw.
    /// </summary>
    public static int GetMax(IEnumerable<int> values) => values.DefaultIfEmpty(int.MinValue).Max();

    /// <summary>
    /// Moves the weapons and the progress of the older layout into the current one, and corrects what the tables cannot hold.
    /// Needs the tables.
    /// </summary>
    public void DataReset()
    {
        if (_info.Weapons.Count > 0)
            MigrateOlderLayout();
        KeepWithinTables();
    }

    private void MigrateOlderLayout()
    {
        _info.PlayerPhysical = GlobalConstans.PlayerMaxPhysical;
        // MigrateWeapons reads the highest attribute levels from this data, so it must be created
        // first.
        DataCentre.Instance.CreatAttributeData();
        MigrateWeapons(DataCentre.Instance.attributeData);
        foreach ((int chapterId, ChapterPlayState played) in _info.ChapterPlayStateDict)
            MigrateChapter(chapterId, played);

        // The steps above save as they go. Because the older maps stay filled until here, a
        // migration cut short starts over at the next DataReset.
        _info.Weapons.Clear();
        _info.WeaponsInUse.Clear();
        _info.ChapterPlayStateDict.Clear();
        SaveInfo();
    }

    // The older layout had no upgrades, so what the player owned arrives fully upgraded.
    private void MigrateWeapons(AttributeData attributeData)
    {
        // IsKnownWeapon comes before the body because GetWeaponSaveInfo needs a table row; it
        // comes after the state test so that only owned weapons are warned about.
        foreach ((int weaponID, _) in _info.Weapons.Where(weapon => weapon.Value == WeaponState.Own && IsKnownWeapon(weapon.Key)))
        {
            WeaponSaveInfo info = GetWeaponSaveInfo(weaponID);
            info.State = (int)Type_WeaponGetState.Own;
            foreach (AttributeUpdateInfo attribute in info.AttributeLevel)
                attribute.AttributeLevel = attributeData.GetAttributeLevelMax(attribute.AttributeID);
            SetWeaponInfo(weaponID, info);
        }

        // Must follow the loop, which would otherwise set the equipped weapon back to Own.
        if (_info.WeaponsInUse.TryGetValue(OlderEquipmentSlot, out int equippedID) && IsKnownWeapon(equippedID))
            SetWeaponInfo(equippedID, Type_WeaponGetState.Equipment);
    }

    private static bool IsKnownWeapon(int weaponID)
    {
        if (DataManager.Instance.csvData.GetWeaponByid(weaponID, fallback: new()) is { id: > 0 })
            return true;
        Log.Warning($"The older saved progress held weapon {weaponID}, which the game does not have, and it was left behind.");
        return false;
    }

    private void MigrateChapter(int chapterId, ChapterPlayState played)
    {
        // Only ever raises the unlocked chapter, whatever order the map yields.
        if (played.PrimaryPlayState.Count > 0)
            _info.ChapterId = Math.Max(_info.ChapterId, chapterId);
        MigrateMode(chapterId, Type_ModelLevel.Primary, played.PrimaryPlayState);
        MigrateMode(chapterId, Type_ModelLevel.Spec, played.SpecialPlayState);
        MigrateMode(chapterId, Type_ModelLevel.Wanted, played.WantedPlayState);
        MigrateMode(chapterId, Type_ModelLevel.Multiple, played.MachinegunPlayState);
    }

    private void MigrateMode(int chapterId, Type_ModelLevel type, IList<int> playedIndices)
    {
        // The older lists hold indices from 0 and the record holds a count: a highest index of 4
        // becomes 5 finished levels. An empty list is skipped, as GetMax would give int.MinValue.
        if (playedIndices.Count > 0)
            SaveModuleProgress(chapterId, type, GetMax(playedIndices) + 1);
    }
}
