using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A side whose death loses the level says why, and is not one that has to be shot.</summary>
public sealed class ProtectedSideRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
    [
        .. tables.SoilderTypeData
            .Where(side => side is { DeathFail: > 0, DeathFailReson: 0 })
            .Select(side => new Fault(side, "a protected side needs a 'reason'")),
        .. tables.TargetData
            .Where(target => target.IsRealTarget > 0 && tables.GetSoilderTypeDataByID(target.SoilderTypeID)?.DeathFail > 0)
            .Select(target => new Fault(target, "a real target cannot be on a protected side")),
    ];
}
