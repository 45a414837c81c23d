namespace Ridgeline.Engine.Audio;

/// <summary>One playing of a clip. The game's thread steers it and the mixing thread reads it, both under the mixer's lock.</summary>
internal sealed class Voice(SoundClip clip, SceneObject? emitter, float pitch)
{
    /// <summary>Every change of volume takes at least 10 ms, since a jump would click.</summary>
    private static readonly Vector2 GainStep = new(100f / Wave.FramesPerSecond);

    private Wave? wave;
    private Vector3? place;
    private Hearing hearing;
    private Vector2 gain;
    private Vector2 muffled;
    private double position;

    public SoundClip Clip => clip;
    public SceneObject? Emitter => emitter;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsFinished => IsStopped && gain == Vector2.Zero;

    /// <summary>Music outlives its object, and a one-shot rings out where its object last was.</summary>
    public bool HasLostEmitter => clip is { Loops: true, Bus: SoundBus.Effects } && emitter is not null && !emitter.IsAlive();

    public void Steer(Transform? ears, bool isMuted)
    {
        if (clip.Reach > 0f && emitter.IsAlive())
            place = emitter.Transform.Position;
        hearing = ears is not null && place is { } heard ? Hearing.Of(heard, ears, clip.Reach) : Hearing.Direct;

        bool isHidden = clip is { Loops: true, Reach: > 0f } && emitter is { IsActive: false };
        hearing = hearing with { Gain = isMuted || isHidden || IsPaused ? Vector2.Zero : hearing.Gain * clip.Volume };
        if (wave is null)
            Begin();
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (wave is null)
            return;
        Vector2 goal = IsStopped ? Vector2.Zero : hearing.Gain;
        foreach (ref Vector2 frame in mix)
        {
            gain += Vector2.Clamp(goal - gain, -GainStep, GainStep);
            if ((IsPaused || IsStopped) && gain == Vector2.Zero)
                return;
            muffled += (NextFrame(wave) - muffled) * hearing.Clarity;
            frame += muffled * gain;
        }
    }

    private void Begin()
    {
        wave = Asset.Load<Wave>(clip.WaveName);
        IsStopped |= wave is null;

        // A one-shot keeps its attack; a loop may begin in mid-swing, so it fades in.
        gain = clip.Loops || IsStopped ? Vector2.Zero : hearing.Gain;
    }

    private Vector2 NextFrame(Wave source)
    {
        int frames = source.Frames;
        if (clip.Loops && position >= frames)
            position -= frames;
        int whole = (int)position;
        if (!clip.Loops && whole + 1 >= frames)
        {
            IsStopped = true;
            return Vector2.Zero;
        }

        Vector2 frame = Vector2.Lerp(source[whole], source[(whole + 1) % frames], (float)(position - whole));
        position += pitch;
        return frame;
    }
}
