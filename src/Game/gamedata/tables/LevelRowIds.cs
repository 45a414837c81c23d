namespace kalvo;

/// <summary>The ids that the build hands to the named rows of a level. Its targets get the first, in the order written.</summary>
public static class LevelRowIds
{
    /// <summary>A wave's id is its level's times this, plus its index.</summary>
    public const int WavesPerLevel = 100;

    private const int RowsPerLevel = 1000;
    private const int Base = 1_000_000;

    public static int First(int levelId) => Base + levelId * RowsPerLevel + 1;

    public static int Last(int levelId) => Base + (levelId + 1) * RowsPerLevel - 1;
}
