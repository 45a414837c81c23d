namespace Ridgeline.Engine.Audio;

/// <summary>All that is playing in a world. Until <see cref="Listen"/> is called it only remembers loops, and reads no samples.</summary>
public sealed class Mixer : WorldService
{
    private const int MostVoicesOfAClip = 6;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<SoundBus> mutedBuses = [];
    private readonly Limiter limiter = new();

    // Not the world's source: the game must play the same with sound and without.
    private readonly RandomSource random = new(1);

    private bool isHeard;

    public static Mixer Current => World.Current.Service<Mixer>();

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>
    /// Announces that somebody will call <see cref="Read"/> from now on. The samples of every sound that does not loop are read
    /// here, so that a shot or a cry heard for the first time in a battle reads and allocates nothing on the game's thread. Loops,
    /// the music and the ambience, are long: each is read as it begins, with the scene that plays it.
    /// </summary>
    public void Listen()
    {
        isHeard = true;
        foreach (string name in Asset.Names<SoundClip>())
        {
            if (Asset.Find<SoundClip>(name) is { Loops: false } clip)
                Asset.Find<Wave>(clip.WaveName);
        }
    }

    /// <summary>Fills in the next frames, left and right, at <see cref="Wave.FramesPerSecond"/>. Any thread may call it.</summary>
    public void Read(Span<Vector2> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.AddTo(mix);
            limiter.Apply(mix);
        }
    }

    /// <summary>A loop that already plays on this object just goes on.</summary>
    public void Play(SoundClip clip, SceneObject? emitter = null)
    {
        if (clip.Loops ? IsPlaying(clip, emitter) : !isHeard)
            return;
        lock (gate)
        {
            if (!clip.Loops)
                StopOldestIfCrowded(clip);
            voices.Add(new(clip, emitter, clip.Pitch * (1f + random.Range(-clip.PitchSpread, clip.PitchSpread))));
        }
    }

    /// <summary>With no object it stops the clip wherever it plays.</summary>
    public void Stop(SoundClip clip, SceneObject? emitter = null) => Change(clip, emitter, static voice => voice.IsStopped = true);

    public void StopAll() => Change(null, null, static voice => voice.IsStopped = true);

    public void SetPaused(SoundClip clip, SceneObject? emitter, bool paused) => Change(clip, emitter, voice => voice.IsPaused = paused);

    public bool IsPlaying(SoundClip clip, SceneObject? emitter = null)
    {
        foreach (Voice voice in voices)
        {
            if (!voice.IsStopped && !voice.HasLostEmitter && Matches(voice, clip, emitter))
                return true;
        }

        return false;
    }

    public bool IsMuted(SoundBus bus) => mutedBuses.Contains(bus);

    /// <summary>The sounds of a muted bus run on unheard.</summary>
    public void SetMuted(SoundBus bus, bool muted)
    {
        if (muted)
            mutedBuses.Add(bus);
        else
            mutedBuses.Remove(bus);
    }

    protected internal override void LateFrameStep()
    {
        Transform? ears = isHeard ? (Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform) : null;
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.IsStopped |= voice.HasLostEmitter;
                if (isHeard)
                    voice.Steer(ears, IsMuted(voice.Clip.Bus));
            }

            voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    private void StopOldestIfCrowded(SoundClip clip)
    {
        (Voice? oldest, int playing) = (null, 0);
        foreach (Voice voice in voices)
        {
            if (voice.Clip == clip && !voice.IsStopped)
                (oldest, playing) = (oldest ?? voice, playing + 1);
        }

        if (playing >= MostVoicesOfAClip)
            oldest!.IsStopped = true;
    }

    /// <summary>Music belongs to no object: whichever object an event names, it means the one track.</summary>
    private static bool Matches(Voice voice, SoundClip clip, SceneObject? emitter) =>
        voice.Clip == clip && (emitter is null || voice.Emitter == emitter || clip.Bus == SoundBus.Music);

    private void Change(SoundClip? clip, SceneObject? emitter, Action<Voice> change)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (clip is null || Matches(voice, clip, emitter))
                    change(voice);
            }
        }
    }
}
