namespace Ridgeline.Engine.Widgets;

/// <summary>Hands out places deep below the scene, so far apart that no studio's camera sees another's subject.</summary>
internal sealed class StudioGrounds : WorldService
{
    /// <summary>How far a studio's camera sees, in metres.</summary>
    public const float Depth = 20f;

    private const float Level = -300f;
    private const int PlotsPerRow = 8;

    private readonly HashSet<int> taken = [];

    public static Vector3 PositionOf(int plot) => new(plot % PlotsPerRow * 2f * Depth, Level - plot / PlotsPerRow * 2f * Depth, 0f);

    public int Take()
    {
        int plot = 0;
        while (!taken.Add(plot))
            plot++;
        return plot;
    }

    public void Release(int plot) => taken.Remove(plot);
}
