/*
 * Reduces a saved player record to the progress worth comparing, and lists what a later state
 * lacks of an earlier one. Read takes the file and hands the parsed record to Of, which flattens
 * its nested maps into sets and dictionaries with plain keys. LossesSince is called on the later
 * state with the earlier one as its argument. A key that is absent counts as zero throughout, so a
 * vanished entry and a lowered one are found by the same comparison.
 */
using Mirta.GameData;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>What a player would miss if a saved record lost it: money, diamonds, finished levels, weapons and their parts.</summary>
public sealed record SavedProgress(
    int Dollars,
    int Diamonds,
    int Chapter,
    IReadOnlyDictionary<(int Chapter, int Mode), int> Levels,
    IReadOnlySet<int> Weapons,
    IReadOnlyDictionary<(int Weapon, int Attribute), int> Parts)
{
    /// <summary>
    /// Chapter is 1 here because Of raises any lower chapter to 1, so a missing file and a record
    /// without a chapter compare as equal in that respect.
    /// </summary>
    public static readonly SavedProgress None = new(0, 0, 1, new Dictionary<(int, int), int>(), new HashSet<int>(),
        new Dictionary<(int, int), int>());

    /// <summary>
    /// Levels and parts are keyed by pairs. One weapon may list the same attribute twice, which
    /// ToDictionary would refuse as a duplicate key, so entries are grouped first and the highest
    /// level wins: levels 1 and 3 become 3. Weapons counts only those owned or equipped, while
    /// Parts takes in the attributes of weapons in any state.
    /// </summary>
    public static SavedProgress Of(SavedRecord record) => new(
        record.Dollars,
        record.Diamonds,
        Math.Max(record.ChapterId, 1),
        (from chapter in record.ChapterPlayStateDic
         from mode in chapter.Value.ModuleProgress
         select ((chapter.Key, mode.Key), mode.Value)).ToDictionary(),
        record.WeaponUpdateInfo.Values
            .Where(weapon => (Type_WeaponGetState)weapon.State is Type_WeaponGetState.Own or Type_WeaponGetState.Equipment)
            .Select(weapon => weapon.WeaponID)
            .ToHashSet(),
        (from weapon in record.WeaponUpdateInfo.Values
         from attribute in weapon.AttributeLevel
         group attribute.AttributeLevel by (weapon.WeaponID, attribute.AttributeID) into levels
         select (levels.Key, levels.Max())).ToDictionary());

    /// <summary>The file's progress; a missing file is a new player's.</summary>
    /// <exception cref="Google.Protobuf.InvalidProtocolBufferException">The file is damaged.</exception>
    public static SavedProgress Read(string path) =>
        File.Exists(path) ? Of(SavedRecord.Parser.ParseFrom(File.ReadAllBytes(path))) : None;

    public int LevelsFinished => Levels.Values.Sum();

    /// <summary>
    /// What this has lost of an earlier state that was saved. Money may fall only when something was bought since: a weapon, or the
    /// level of a part.
    /// </summary>
    public IEnumerable<string> LossesSince(SavedProgress earlier)
    {
        // An earlier count of 3 with no entry now reads as 3 to 0; an earlier count of 0 can't be
        // lost.
        foreach (((int chapter, int mode), int finished) in
                 earlier.Levels.Where(level => Levels.GetValueOrDefault(level.Key) < level.Value))
            yield return $"chapter {chapter} mode {mode} went from {finished} to {Levels.GetValueOrDefault((chapter, mode))} levels";
        if (Chapter < earlier.Chapter)
            yield return $"the unlocked chapter went from {earlier.Chapter} to {Chapter}";
        foreach (int weapon in earlier.Weapons.Except(Weapons))
            yield return $"weapon {weapon} is no longer owned";
        foreach (((int weapon, int attribute), int level) in earlier.Parts.Where(part => Parts.GetValueOrDefault(part.Key) < part.Value))
            yield return $"weapon {weapon} attribute {attribute} went from level {level} to {Parts.GetValueOrDefault((weapon, attribute))}";
        // Unlike money, diamonds have no purchase that excuses a fall.
        if (Diamonds < earlier.Diamonds)
            yield return $"diamonds went from {earlier.Diamonds} to {Diamonds}";
        // With money down from 500 to 200, a part raised from level 1 to 2 is enough to keep this
        // silent; the price is not checked against the difference.
        if (Dollars < earlier.Dollars && !HasBoughtSince(earlier))
            yield return $"money went from {earlier.Dollars} to {Dollars} with nothing bought";
    }

    public override string ToString() =>
        $"${Dollars}, {Diamonds} diamonds, {LevelsFinished} levels, {Weapons.Count} weapons, part levels {Parts.Values.Sum()}";

    /// <summary>
    /// A part that the earlier state lacks counts from 0, so its first level is a purchase too.
    /// </summary>
    private bool HasBoughtSince(SavedProgress earlier) =>
        Weapons.Except(earlier.Weapons).Any() || Parts.Any(part => part.Value > earlier.Parts.GetValueOrDefault(part.Key));
}
