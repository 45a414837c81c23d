using System.Diagnostics;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>The ways to measure one level, each in a fresh game. "In play" is from the intro's button to the settlement.</summary>
internal sealed class LevelTrials(Bot bot, int levelId)
{
    private const float AimingSeconds = 3f;

    /// <summary>Two and a half seconds of a counted run.</summary>
    private const int FramesPerGlance = 50;

    /// <summary>A field's first pictures upload its meshes and draw its shadows, and so count as loading.</summary>
    private const int PicturesOfLoading = 3;

    private Playthrough Run => bot.Run;

    /// <param name="frames">Where to write what each frame's update cost, if anywhere.</param>
    public void Headless(string? frames = null)
    {
        EngineWork work = new(Run);
        FrameMeter meter = new(Run);
        bot.StartAt(levelId);
        List<FrameMeter.Cost> played = work.During(meter, () => Play(() => MeasureAiming(meter)));
        double[] updates = [.. played.Select(frame => frame.UpdateSeconds)];
        PlayedFrames updateWork = new([.. played.Select(frame => frame.UpdateWork)], [.. work.Tries]);
        Figure.UpdateP99.Print(1000 * PlayedFrames.Percentile(updates, 0.99));
        Figure.UpdateP99Work.Print(1000 * updateWork.P99);
        Figure.UpdateP99Ratio.Print(updateWork.P99Ratio);
        Figure.Speedup.Print(Run.Host.FrameSeconds / updates.Average());
        Figure.UpdateMeanWork.Print(1000 * updateWork.Updates.Average());
        Figure.UpdateMeanRatio.Print(updateWork.MeanRatio);
        if (frames is not null)
            updateWork.Write(frames);
    }

    /// <summary>
    /// Counts every frame in play, of a run at 20 frames a second, and draws one in every <see cref="FramesPerGlance"/> offscreen,
    /// each followed by a bare picture of as many triangles as a picture may have: the mean of the one over the mean of the other is
    /// a first look at the level's <see cref="Figure.FrameScale"/>, taken while other levels are counted beside it.
    /// </summary>
    public void Counted()
    {
        Run.Host.FrameSeconds = 1f / 20f;
        using OffscreenRenderer renderer = new();
        bot.StartAt(levelId);
        renderer.Count();
        List<DrawCounts> counts = [];
        (double frames, double bare) = (0, 0);
        Run.Session.Drawing += () =>
        {
            if (counts.Count % FramesPerGlance == FramesPerGlance - 1)
            {
                frames += Timed(renderer.Draw);
                counts.Add(renderer.Counts);
                bare += Timed(() => renderer.DrawBare((int)Figure.Triangles.Goal));
            }
            else
                counts.Add(renderer.Count());
        };
        Play();
        Figure.Triangles.Print(counts.Max(frame => frame.Triangles));
        Figure.DrawCalls.Print(counts.Max(frame => frame.Calls));
        // A run too short for one look leaves its level to be chosen by its triangles alone.
        if (bare > 0)
            Figure.FrameGlance.Print(frames / bare);

        static double Timed(Func<SkiaSharp.SKBitmap> draw)
        {
            double start = WorkClock.AllThreadsNow;
            draw().Dispose();
            return WorkClock.AllThreadsNow - start;
        }
    }

    /// <summary>
    /// Plays in the window, as a player does. A load is timed only here, where it ends with the first pictures drawn and reads the
    /// level's sounds, as it does for a player.
    /// </summary>
    public void InWindow()
    {
        using WindowTrial window = new(Run);
        FrameMeter meter = window.Meter;
        int loading = 0;
        using ContentReplay reads = new(() => loading);
        double load = Load(meter, isLoading => loading = isLoading ? 1 : 2);
        List<FrameMeter.Cost> played = window.Floor.During(meter, () => Play(() =>
        {
            MeasureLatency();
            MeasureAiming(meter);
        }));
        window.PrintFrames(played);
        using Process self = Process.GetCurrentProcess();
        Figure.PeakMemory.Print(self.PeakWorkingSet64 / (1024.0 * 1024.0));
        Figure.LevelLoadWork.Print(load);
        Figure.LevelLoadRatio.Print(load / reads.Seconds(1..2));
    }

    /// <summary>
    /// Counts all updates from the moment the level is entered (its energy spent, after the pre-level popup's button or, on a first
    /// start, as soon as the game has come up) to its intro, but not the drawing of the timed bar. Its yardstick, the reads made in
    /// that time, is timed once the trial is over, whose figures its garbage would spoil.
    /// </summary>
    /// <param name="loading">Told true as the load begins and false as it ends, for its reads to be told apart.</param>
    /// <returns>The load's time on the <see cref="WorkClock"/>; the wall's time is printed.</returns>
    private double Load(FrameMeter meter, Action<bool> loading)
    {
        (int entered, int arrived) = (-1, 0);
        (TimeSpan Seconds, double Work) before = default;
        MessageBus.AddListener<int, Action?>(GlobalDataSource.EnergySpentEvent, Entered);
        Scene.Loaded += _ => arrived = meter.Count;
        bot.StartAt(levelId);
        Run.Wait(PicturesOfLoading * Run.Host.FrameSeconds);
        loading(false);
        if (entered < 0)
            throw Run.Failure("The level was never entered.");
        Figure.LevelLoad.Print(meter.Since(entered).Sum(frame => frame.UpdateSeconds) - before.Seconds.TotalSeconds +
            meter.Since(arrived).Take(PicturesOfLoading).Sum(frame => frame.DrawSeconds));
        return meter.Since(entered).Sum(frame => frame.UpdateWork) - before.Work +
            meter.Since(arrived).Take(PicturesOfLoading).Sum(frame => frame.DrawWork);

        // The frame that enters the level may have done other work before, such as bringing up the game on a first start.
        void Entered(int energy, Action? then)
        {
            MessageBus.RemoveListener<int, Action?>(GlobalDataSource.EnergySpentEvent, Entered);
            (entered, before) = (meter.Count, meter.FrameSoFar);
            loading(true);
        }
    }

    /// <summary>The time spent on measuring may lose the level, which spoils no figure.</summary>
    private void Play(Action? beforeFight = null)
    {
        bot.BeginLevel();
        beforeFight?.Invoke();
        bot.Marksman.Fight();
        bot.AwaitSettlement();
    }

    private void MeasureAiming(FrameMeter meter)
    {
        bot.Marksman.RaiseScope();
        bot.Hands.React();
        List<FrameMeter.Cost> aiming = meter.During(() =>
        {
            for (float seconds = 0f; seconds < AimingSeconds; seconds += Run.Host.FrameSeconds)
                bot.Hands.Move(4f * new Vector2(MathF.Cos(4f * seconds), MathF.Sin(4f * seconds)));
        });
        Figure.Allocation.Print(aiming.Average(frame => frame.Bytes));
    }

    /// <summary>The frames until a picture shows half of the turn that one move of the mouse makes. The very next one counts 1.</summary>
    private void MeasureLatency()
    {
        List<float> turns = [];
        Vector3 before = Sightlines.Eye.Forward;
        Run.Session.Drawing += Note;
        bot.Hands.Move(new(60f, 0f));
        bot.Hands.React();
        Run.Session.Drawing -= Note;
        if (turns[^1] < 0.5f)
            throw Run.Failure("The mouse did not turn the view.");
        Figure.AimLatency.Print(1 + turns.FindIndex(turn => turn >= turns[^1] / 2f));

        void Note() => turns.Add(Vector3.Angle(before, Sightlines.Eye.Forward));
    }
}
