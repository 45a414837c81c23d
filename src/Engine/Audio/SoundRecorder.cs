using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Audio;

/// <summary>Listens to the running world in place of a sound device, keeping pace with its real-time clock.</summary>
public sealed class SoundRecorder : IDisposable
{
    private readonly World world = World.Current;
    private readonly List<Vector2> frames = [];
    private double seconds;

    public SoundRecorder()
    {
        world.Service<Mixer>().Listen();
        world.Drawing += Record;
    }

    /// <summary>Hands over what was heard since the last call.</summary>
    public Wave Take()
    {
        Wave heard = Wave.FromSamples(2, MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(frames)));
        frames.Clear();
        seconds = 0;
        return heard;
    }

    public void Dispose() => world.Drawing -= Record;

    private void Record()
    {
        int recorded = frames.Count;
        seconds += Clock.RealDelta;
        CollectionsMarshal.SetCount(frames, (int)(seconds * Wave.FramesPerSecond));
        world.Service<Mixer>().Read(CollectionsMarshal.AsSpan(frames)[recorded..]);
    }
}
