using System.Runtime.InteropServices;
using Ridgeline.Engine.Audio;

namespace Ridgeline.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles of one kind; an effect is a tree of these. Playing, stopping and simulating reach the
/// systems of the children too. Nothing is emitted before the late step, so an effect can be played first and placed afterwards.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private const float LongestStep = 0.05f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isManual;
    private bool hasBurst;
    private bool needsWarming;
    private float owed;

    /// <summary>Seconds of emission, or of one round of it when it loops.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool UsesRealTime { get; set; }

    /// <summary>Starts as if it had been running for a particle's lifetime.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles emitted at once as a round begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Played as a round begins.</summary>
    public SoundClip? Sound { get; set; }

    /// <summary>Seconds since it was played, or since the round began.</summary>
    public float Time { get; set; }

    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, which the caller may change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Begins the emission anew; live particles go on.</summary>
    public void Play() => ForTree(Transform, 0f, static (system, _) => system.Restart());

    /// <summary>Ends the emission; live particles go on.</summary>
    public void Stop() => ForTree(Transform, 0f, static (system, _) => system.isEmitting = false);

    /// <summary>Advances it by hand, beginning it if need be. It then ignores the clock until it is played or disabled.</summary>
    public void Simulate(float seconds) => ForTree(Transform, seconds, static (system, step) => system.AdvanceByHand(step));

    protected override void EnableStep()
    {
        base.EnableStep();
        if (PlayOnEnable)
            Play();
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        isEmitting = isManual = false;
        particles.Clear();
    }

    protected override void LateFrameStep()
    {
        if (!IsPlaying || isManual)
            return;
        bool showed = particles.Count > 0;
        Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
        if (showed && particles.Count == 0)
            LetCopyGo();
    }

    private static void ForTree(Transform root, float seconds, Action<ParticleSystem, float> act)
    {
        if (root.SceneObject.Get<ParticleSystem>() is { } system)
            act(system, seconds);
        for (int index = 0; index < root.Children.Count; index++)
            ForTree(root.Children[index], seconds, act);
    }

    private void Restart()
    {
        isEmitting = true;
        isManual = hasBurst = false;
        needsWarming = Prewarms && particles.Count == 0;
        Time = owed = 0f;
    }

    private void AdvanceByHand(float seconds)
    {
        if (!isManual)
            Restart();
        isManual = true;
        Advance(seconds);
    }

    private void Advance(float seconds)
    {
        seconds += needsWarming ? Lifetime.Most : 0f;
        needsWarming = false;
        int steps = Math.Max((int)MathF.Ceiling(seconds / LongestStep), 1);
        for (int step = 0; step < steps; step++)
        {
            Move(seconds / steps);
            if (isEmitting)
                RunEmission(seconds / steps);
        }

        MeasureBounds();
    }

    private void RunEmission(float seconds)
    {
        Time += seconds;
        if (Time < Delay)
            return;
        if (!hasBurst)
            BeginRound();
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1f;

        if (Time < Delay + Duration)
            return;
        isEmitting = Loops;
        hasBurst = false;
        Time -= Loops ? Duration : 0f;
    }

    private void BeginRound()
    {
        hasBurst = true;
        Emit(Burst);
        if (Sound is not null)
            Mixer.Current.Play(Sound, SceneObject);
    }
}
