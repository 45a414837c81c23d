namespace Ridgeline.Engine.Animation;

/// <summary>What happens at a clip's end. <c>Once</c> stops and rewinds, leaving the last pose; <c>Hold</c> goes on showing it.</summary>
public enum ClipWrap { Once, Loop, PingPong, Hold }

/// <summary>One clip as one <see cref="ClipPlayer"/> plays it.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Length => clip.Length;

    /// <summary>In seconds; it goes on counting through loops.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1f;
    public ClipWrap Wrap { get; set; } = clip.Loops ? ClipWrap.Loop : ClipWrap.Once;

    public float NormalisedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    internal bool IsOver => Wrap == ClipWrap.Once && (Speed < 0f ? Time <= 0f : Time >= Length);

    internal float Place => Wrap switch
    {
        ClipWrap.Loop => Scalar.Wrap(NormalisedTime, 1f),
        ClipWrap.PingPong => 1f - MathF.Abs(Scalar.Wrap(NormalisedTime, 2f) - 1f),
        _ => Scalar.Clamp01(NormalisedTime),
    };
}
