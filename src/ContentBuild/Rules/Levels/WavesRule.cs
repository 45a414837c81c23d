using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every wave has a row and a real target, and each placed target has a row of its own.</summary>
public sealed class WavesRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        for (int index = 0; index < level.MaxWave; index++)
        {
            if (tables.WaveOf(level, index) is not { } wave)
                yield return new(level, $"wave {index} has no row", nameof(level.MaxWave));
            else if (!tables.TargetsOf(wave).Any(target => target.IsRealTarget > 0))
                yield return new(wave, "a wave needs a real target");
        }

        foreach ((TargetDataDefine target, _) in tables.TargetsOf(level).CountBy(target => target).Where(placed => placed.Value > 1))
            yield return new(target, "this target is placed twice");
    }
}
