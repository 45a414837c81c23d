/*
 * Compares columns from a level's rows in four tables with the one value that works, and yields a
 * fault for each mismatch.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Columns of which only one value gives a battle that loads, can be aimed in and ends on a settlement screen.</summary>
public sealed class BattleSetupRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        // A missing row gives null, which differs from any needed value and so is reported as
        // well. For DefaultPlayerPos the value is the number of axes that are not 0, so [0, 2, 0]
        // gives 1 and fails.
        FieldDataDefine? field = tables.GetFieldDataByID(level.ID);
        (string Column, int? Value, int Needed)[] columns =
        [
            (nameof(level.UseEnergy), level.UseEnergy, 1),
            (nameof(level.RewardBullion), level.RewardBullion, 0),
            (nameof(level.IsShowFovSlider), level.IsShowFovSlider, 1),
            (nameof(field.RoundFactorGroupID), field?.RoundFactorGroupID, level.ID),
            (nameof(field.DefaultPlayerPos), field?.DefaultPlayerPos.Count(axis => axis != 0), 0),
            (nameof(FieldShapeDataDefine.LoadMethod), tables.ShapeOf(level)?.LoadMethod, 1),
            (nameof(ChallengeDataDefine.ConstraintType), tables.GetChallengeDataByID(level.ID)?.ConstraintType, 2),
        ];
        return columns.Where(column => column.Value != column.Needed)
            .Select(column => new Fault(level, $"{column.Column} must be {column.Needed}", column.Column));
    }
}
