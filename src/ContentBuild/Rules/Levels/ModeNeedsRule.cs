/*
 * Holds each level against the needs of its own mode, then keeps wooden men out of levels of other
 * modes. The mode comes from the level's row, and the waves and targets are looked up only for the
 * last two checks.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>What the daily, wanted and pistol modes need of their levels.</summary>
public sealed class ModeNeedsRule : LevelRule
{
    private const int PistolPlaces = 8;

    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        // A null mode equals none of the three, so such a level skips their checks but still may
        // not hold wooden men.
        LevelMode? mode = tables.ModeOf(level);
        if (mode == LevelMode.Daily && level.AttributeTypeData.Count > 0)
            yield return new(level, "a daily level lends any weapon, so it asks for no attributes", nameof(level.AttributeTypeData));
        if (mode == LevelMode.Daily && level.fittedWeapon.Count > 0)
            yield return new(level, "a daily level lends any weapon, so it names no weapon type: write 'weapons: []'", nameof(level.fittedWeapon));
        if (mode == LevelMode.Wanted && (level.WantedCameraPos.Count == 0 || level.WantedCameraRot.Count == 0))
            yield return new(level, "a wanted level needs its 'photo'");
        // The mode is tested first, so waves of other levels never reach FitsRange. Eight wooden
        // men pass and nine fail; an empty wave passes here and is left to WavesRule.
        foreach (RoundTargetDefine wave in tables.WavesOf(level).Where(wave => mode == LevelMode.Pistol && !FitsRange(tables, wave)))
            yield return new(wave, $"a wave of a pistol level holds only wooden men, and at most {PistolPlaces}");
        if (mode != LevelMode.Pistol && tables.WavesOf(level).Any(wave => tables.TargetsOf(wave).Any(TargetTemplates.IsWoodenMan)))
            yield return new(level, "only a pistol level gives wooden men a place");
    }

    // Any other target that is drawn for a place uses it up, which would leave a wooden man unplaced.
    private static bool FitsRange(TableData tables, RoundTargetDefine wave) =>
        wave.TargetIDs.Count <= PistolPlaces && tables.TargetsOf(wave).All(TargetTemplates.IsWoodenMan);
}
