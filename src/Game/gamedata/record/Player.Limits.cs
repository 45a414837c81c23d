using kalvo.data;
using Mirta;
using Mirta.GameData;

namespace kalvo;

/// <summary>
/// What a loaded record may hold. A record edited by hand, or damaged in a way that still parses, can hold values that no rule
/// produces; each is corrected to the nearest value the rules allow, with a warning.
/// </summary>
public sealed partial class Player
{
    /// <summary>
    /// The largest balance or experience total: the most that the record's fields hold. Additions stop here instead of wrapping
    /// round to a negative number.
    /// </summary>
    public const int MaxAmount = int.MaxValue;

    /// <summary>Adds without passing <see cref="MaxAmount"/> or dropping below 0.</summary>
    public static int AddWithinLimit(int amount, long change) => (int)Math.Clamp(amount + change, 0, MaxAmount);

    /// <summary>The fields that need no table.</summary>
    private void KeepWithinRules()
    {
        _info.Dollars = Corrected("money", _info.Dollars, 0, MaxAmount);
        _info.Diamonds = Corrected("diamond balance", _info.Diamonds, 0, MaxAmount);
        _info.PlayerExp = Corrected("experience", _info.PlayerExp, 0, MaxAmount);
        _info.PlayerPhysical = Corrected("energy", _info.PlayerPhysical, 0, GlobalConstans.PlayerMaxPhysical);
        _info.FirstDayOnlineTime = Corrected("online time", _info.FirstDayOnlineTime, 0, int.MaxValue);
        KeepStampsWithinCalendar();
    }

    /// <summary>
    /// A stamp that no date of the calendar holds was written by a clock gone wrong or by hand; it counts as now, which costs and
    /// grants nothing. A stamp later than now counts as now too, as <see cref="NoLaterThanNow"/> says.
    /// </summary>
    private void KeepStampsWithinCalendar()
    {
        foreach ((int key, long stamp) in _info.TimeDic.ToArray())
        {
            var type = (TimeRecordType)key;
            bool isWithinCalendar = type == TimeRecordType.DayLog ? Utils.IsDayWithinCalendar(stamp) : Utils.IsWithinCalendar(stamp);
            if (isWithinCalendar)
            {
                _info.TimeDic[key] = NoLaterThanNow(type, stamp);
                continue;
            }

            long now = Now(type);
            Log.Warning($"The saved time stamp {type} was {stamp}, which no date of the calendar holds, and is read as now, {now}.");
            _info.TimeDic[key] = now;
        }
    }

    /// <summary>Chapters, progress, weapons and part levels, measured against the tables. Saves only what it corrected.</summary>
    private void KeepWithinTables()
    {
        TableData tables = DataManager.Instance.csvData;
        bool isCorrected = KeepChapterWithinTables();
        isCorrected |= KeepProgressWithinTables(tables);
        DataCentre.Instance.CreatAttributeData();
        isCorrected |= KeepWeaponsWithinTables(tables, DataCentre.Instance.attributeData);
        if (isCorrected)
            SaveInfo();
    }

    // A stored 0 is the empty record's, which the reading of unlockChapterId takes as 1.
    private bool KeepChapterWithinTables()
    {
        int last = LastChapterId;
        if (_info.ChapterId == 0 || last == 0)
            return false;
        int chapter = Corrected("unlocked chapter", _info.ChapterId, 1, last);
        bool isCorrected = chapter != _info.ChapterId;
        _info.ChapterId = chapter;
        return isCorrected;
    }

    private bool KeepProgressWithinTables(TableData tables) => KeepKnown(
        _info.ChapterPlayStateDic,
        "named chapter",
        id => tables.GetChapterByID(id, fallback: new()) is { ID: > 0 } chapter ? chapter : null,
        (chapterId, progress, chapter) =>
        {
            bool isCorrected = false;
            foreach ((int mode, int finished) in progress.ModuleProgress.ToArray())
            {
                int levels = chapter.LevelCountOf((Type_ModelLevel)mode);
                progress.ModuleProgress[mode] = Corrected($"progress in mode {mode} of chapter {chapterId}", finished, 0, levels);
                isCorrected |= progress.ModuleProgress[mode] != finished;
            }

            return isCorrected;
        });

    /// <summary>An unknown weapon goes, as if it had never been had; the player keeps the others.</summary>
    private bool KeepWeaponsWithinTables(TableData tables, AttributeData attributes) => KeepKnown(
        _info.WeaponUpdateInfo,
        "held weapon",
        id => tables.GetWeaponByid(id, fallback: new()) is { id: > 0 } row ? row : null,
        (weaponID, info, row) =>
        {
            info.WeaponID = weaponID;
            return KeepPartsWithinTable(weaponID, info, PartAttributes(row), attributes);
        });

    /// <summary>
    /// Drops each saved entry whose id the tables do not have, with a warning, and corrects each of the others within its row.
    /// </summary>
    /// <param name="correct">Corrects one entry; true if it changed anything.</param>
    /// <returns>Whether anything was dropped or corrected.</returns>
    private static bool KeepKnown<TSaved, TRow>(
        IDictionary<int, TSaved> saved, string what, Func<int, TRow?> rowOf, Func<int, TSaved, TRow, bool> correct)
        where TRow : class
    {
        bool isCorrected = false;
        foreach ((int id, TSaved entry) in saved.ToArray())
        {
            if (rowOf(id) is { } row)
            {
                isCorrected |= correct(id, entry, row);
                continue;
            }

            Log.Warning($"The saved progress {what} {id}, which the game does not have, and it was dropped.");
            saved.Remove(id);
            isCorrected = true;
        }

        return isCorrected;
    }

    /// <summary>Each of the weapon's attributes once, at a level its row has; attributes of other weapons go.</summary>
    private static bool KeepPartsWithinTable(int weaponID, WeaponSaveInfo info, int[] own, AttributeData attributes)
    {
        HashSet<int> seen = [];
        AttributeUpdateInfo[] kept =
            [.. info.AttributeLevel.Where(attribute => own.Contains(attribute.AttributeID) && seen.Add(attribute.AttributeID))];
        bool isCorrected = kept.Length != info.AttributeLevel.Count;
        if (isCorrected)
        {
            Log.Warning($"The saved parts of weapon {weaponID} held attributes which the game does not give it, and they were dropped.");
            info.AttributeLevel.Clear();
            info.AttributeLevel.Add(kept);
        }

        foreach (AttributeUpdateInfo attribute in kept)
        {
            int level = Corrected($"level of attribute {attribute.AttributeID} of weapon {weaponID}", attribute.AttributeLevel, 0,
                attributes.GetAttributeLevelMax(attribute.AttributeID));
            isCorrected |= level != attribute.AttributeLevel;
            attribute.AttributeLevel = level;
        }

        return isCorrected;
    }

    private static int[] PartAttributes(WeaponDefine row) =>
        [.. row.muzzleProperties, .. row.scopeProperties, .. row.triggerProperties, .. row.magazineProperties];

    private static int Corrected(string what, int value, int lowest, int highest)
    {
        int corrected = Math.Clamp(value, lowest, highest);
        if (corrected != value)
            Log.Warning($"The saved {what} was {value}, which the game cannot reach, and is read as {corrected}.");
        return corrected;
    }
}
