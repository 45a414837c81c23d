/// <summary>Measures the mean frame rate over a stretch, such as one shot.</summary>
public sealed class ShootFps
{
    private static ShootFps? _shootfps;

    private readonly List<int> allFps = [];
    private FrameCounter? counter;

    public static ShootFps Instance => _shootfps ??= new();

    /// <summary>A measurement is running.</summary>
    public bool inited => counter is not null;

    public void BeginSampling()
    {
        allFps.Clear();
        counter = new();
    }

    /// <summary>Once in every frame of the stretch.</summary>
    public void SampleFrame()
    {
        if (counter is not null)
            allFps.Add(counter.CountFrame());
    }

    public int End()
    {
        bool hasReadings = inited && allFps.Count > 0;
        counter = null;
        return hasReadings ? (int)((float)allFps.Sum() / allFps.Count + 0.5f) : 0;
    }
}
