using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// A fixed piece of the kind of work that an update does, on one thread and with the engine's own types: figures turn towards a
/// goal and sway on springs, and their moved bounds are gathered. It is the yardstick for a trial's updates, timed after each of them,
/// so that both meet the same load and the same interruptions. It makes no garbage, lest a collection of the game's heap fall into it.
/// </summary>
internal sealed class EngineWork
{
    private const int Figures = 1000;
    private const int Steps = 4;
    private const int WarmUpRounds = 5;
    private const int UntimedTries = 40;

    private static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(200);
    private static readonly Curve Easing = new(new(0f, 0f), new(0.3f, 0.8f), new(1f, 1f));
    private static readonly Bounds Body = Bounds.Around(Vector3.Zero, new(0.6f, 1.8f, 0.6f));

    private readonly Figure[] figures = Make();
    private readonly Quaternion[] goals = [.. Enumerable.Range(0, Steps).Select(step => new RandomSource(step).Rotation)];
    private readonly List<double> tries = [];
    private bool isTiming;

    /// <summary>
    /// Tries it untimed, with pauses, until the runtime has compiled it fully, as it has the game's own by the time that is timed.
    /// </summary>
    public EngineWork(Playthrough run)
    {
        for (int round = 0; round < WarmUpRounds; round++)
        {
            for (int untimed = 0; untimed < UntimedTries; untimed++)
                Do(figures, goals);
            Thread.Sleep(CompilerPause);
        }

        run.FramePassed += () =>
        {
            if (isTiming)
                tries.Add(Time());
        };
    }

    /// <summary>The seconds of each try on the <see cref="WorkClock"/>, in the order timed.</summary>
    public IReadOnlyList<double> Tries => tries;

    /// <summary>Times one try after each frame of the play.</summary>
    public List<FrameMeter.Cost> During(FrameMeter meter, Action play)
    {
        isTiming = true;
        List<FrameMeter.Cost> frames = meter.During(play);
        isTiming = false;
        return frames;
    }

    private double Time() => WorkClock.Time(() => Do(figures, goals));

    private static Figure[] Make()
    {
        RandomSource random = new(Figures);
        return [.. Enumerable.Range(0, Figures).Select(_ => new Figure(random.Rotation, 40f * random.InSphere, random.OnSphere))];
    }

    /// <summary>Each try starts from the same poses, so that each does the same work.</summary>
    private static float Do(Figure[] figures, Quaternion[] goals)
    {
        Bounds all = Bounds.Empty;
        foreach (Figure figure in figures)
        {
            (Quaternion turn, figure.Sway.State) = (figure.Start, Vector3.Zero);
            figure.Sway.Stop();
            for (int step = 0; step < goals.Length; step++)
            {
                turn = Quaternion.TurnTowards(turn, goals[step], 5f * Easing.At(step / (float)goals.Length));
                Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(figure.Place + figure.Sway.Step());
                all = all.With(Body.Transformed(pose));
            }
        }

        return all.Size.X;
    }

    private sealed class Figure(Quaternion start, Vector3 place, Vector3 rest)
    {
        public Quaternion Start => start;
        public Vector3 Place => place;
        public DampedSpring Sway { get; } = new() { Rest = rest };
    }
}
