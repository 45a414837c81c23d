using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Birds join the level's flock as it is made, so they belong to the first wave and the flock has room for them.</summary>
public sealed class BirdsRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        TargetDataDefine[] birds = [.. tables.TargetsOf(level).Where(target => target.BirdID > 0)];
        foreach (TargetDataDefine bird in birds.Where(bird => tables.WaveOf(level, 0)?.TargetIDs.Contains(bird.ID) is not true))
            yield return new(bird, "birds belong to the first wave");
        if (birds.Length > level.birdCount)
            yield return new(level, $"birdCount must be at least {birds.Length}", nameof(level.birdCount));
        if (birds.Length > 0 && level.birdFlockID == 0 && tables.ShapeOf(level)?.birdFlockID == 0)
            yield return new(birds[0], "a level with birds needs a 'flock'");
    }
}
