using Ridgeline.Desktop.Session;

namespace Ridgeline.Playtest.Bots;

/// <summary>The running game as a bot has it: time passes only when the bot waits, and a logged problem ends the run.</summary>
public sealed class Playthrough
{
    // Added up in double: a float sum of frames drifts after hours of play, and stops growing after six days, when every wait
    // would last for ever. A long endurance run waits an hour for each point of energy.
    private double seconds;

    public Playthrough(HeadlessHost host)
    {
        Host = host;
        Session = new(host.World);
        host.RunFrame = Session.RunFrame;
    }

    public event Action? FramePassed;

    /// <summary>Raised with a name whenever the bot is at a point that is worth a picture.</summary>
    public event Action<string>? MomentReached;

    public HeadlessHost Host { get; }
    public GameSession Session { get; }

    /// <summary>Real seconds since the start.</summary>
    public float Seconds => (float)seconds;

    /// <summary>Problems that do not end the run.</summary>
    public Func<LogEntry, bool> IsExpected { get; set; } = _ => false;

    public void Step()
    {
        Host.Step();
        seconds += Host.FrameSeconds;
        if (Host.TakeProblems().Where(problem => !IsExpected(problem)).ToList() is [var first, ..])
            throw Failure($"The game logged: {first.Message}\n{first.Trace}");
        FramePassed?.Invoke();
    }

    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    public void WaitUntil(Func<bool> condition, string awaited, float maxSeconds = 30f)
    {
        if (!TryWaitUntil(condition, maxSeconds))
            throw Failure($"Waited {maxSeconds} s in vain for {awaited}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float maxSeconds)
    {
        float end = Seconds + maxSeconds;
        while (!condition())
        {
            if (Seconds >= end)
                return false;
            Step();
        }

        return true;
    }

    public void Mark(string moment) => MomentReached?.Invoke(moment);

    /// <summary>Adds where the game stands to a complaint.</summary>
    public PlaytestException Failure(string complaint)
    {
        IEnumerable<UITag> open = Enum.GetValues<UITag>().Where(ScreenDriver.IsOpen);
        return new(
            $"{complaint}\nAt {Seconds:0.0} s in \"{Scene.Active.Name}\", time scale {Clock.Scale}, screens: {string.Join(", ", open)}.");
    }
}
