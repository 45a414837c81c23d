/// <summary>Measures the mean frame rate over a stretch, such as one shot.</summary>
public sealed class ShootFps : Singleton<ShootFps>
{
    private readonly List<int> allFps = [];
    private FrameCounter? counter;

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
        bool hasReadings = counter is not null && allFps.Count > 0;
        counter = null;
        return hasReadings ? (int)((float)allFps.Sum() / allFps.Count + 0.5f) : 0;
    }
}
