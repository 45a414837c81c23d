/*
 * Checks a loaded record against fixed bounds and the game's tables, and describes the first value
 * out of range. Breach tests the plain numbers, then hands over to ProgressBreach and, if that
 * finds nothing, to WeaponBreach; null from all of them means that the record is within limits.
 */
using kalvo;
using kalvo.data;
using Mirta.GameData;
using GlobalConstans = Mirta.GlobalConstans;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>What a loaded record may hold after its start: values that the rules can produce, within the tables.</summary>
public static class RecordLimits
{
    /// <summary>The first value that no rule can produce, or null.</summary>
    public static string? Breach(SavedRecord record, TableData tables)
    {
        int lastChapter = tables.Chapter.Max(chapter => chapter.ID);
        // The arms are tried from the top, so a record with several bad values is reported by the
        // first of them. Zero passes in each place, as does energy of exactly PlayerMaxPhysical.
        return (record.Dollars, record.Diamonds, record.PlayerExp, record.PlayerPhysical, record.ChapterId) switch
        {
            ( < 0, _, _, _, _) => $"money {record.Dollars}",
            (_, < 0, _, _, _) => $"diamonds {record.Diamonds}",
            (_, _, < 0, _, _) => $"experience {record.PlayerExp}",
            (_, _, _, < 0 or > GlobalConstans.PlayerMaxPhysical, _) => $"energy {record.PlayerPhysical}",
            (_, _, _, _, var chapter) when chapter < 0 || chapter > lastChapter => $"unlocked chapter {chapter}",
            _ => ProgressBreach(record, tables) ?? WeaponBreach(record, tables),
        };
    }

    private static string? ProgressBreach(SavedRecord record, TableData tables)
    {
        foreach ((int chapterId, ChapterProgress progress) in record.ChapterPlayStateDic)
        {
            // For an unknown chapter the lookup gives the empty fallback, whose ID is not above
            // zero, so it fails the pattern.
            if (tables.GetChapterByID(chapterId, fallback: new()) is not { ID: > 0 } chapter)
                return $"progress in chapter {chapterId}, which the tables lack";
            foreach ((int mode, int finished) in progress.ModuleProgress)
            {
                // The count itself is allowed, as it means that every level is finished: with 10
                // levels, 0 to 10 pass.
                if (finished < 0 || finished > chapter.LevelCountOf((Type_ModelLevel)mode))
                    return $"{finished} levels finished in mode {mode} of chapter {chapterId}";
            }
        }

        return null;
    }

    private static string? WeaponBreach(SavedRecord record, TableData tables)
    {
        foreach ((int weaponID, WeaponSaveInfo weapon) in record.WeaponUpdateInfo)
        {
            if (tables.GetWeaponByid(weaponID, fallback: new()) is not { id: > 0 } row)
                return $"weapon {weaponID}, which the tables lack";
            // The attributes that belong to this weapon, from its four part lists; one of another
            // weapon is a breach even if the tables know it.
            int[] own = [.. row.muzzleProperties, .. row.scopeProperties, .. row.triggerProperties, .. row.magazineProperties];
            foreach (AttributeUpdateInfo attribute in weapon.AttributeLevel)
            {
                // A level is below the number of values: 5 values allow 0 to 4. Math.Max lets an
                // attribute without values stay at level 0.
                int levels = tables.GetWeaponPropertyByID(attribute.AttributeID, fallback: new())!.ValueList.Count;
                if (!own.Contains(attribute.AttributeID) || attribute.AttributeLevel < 0 || attribute.AttributeLevel >= Math.Max(levels, 1))
                    return $"attribute {attribute.AttributeID} of weapon {weaponID} at level {attribute.AttributeLevel}";
            }
        }

        return null;
    }
}
