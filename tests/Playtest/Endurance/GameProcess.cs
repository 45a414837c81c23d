using System.Diagnostics;
using Google.Protobuf;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>One run of the game process that plays on, as its parent sees it through the lines it prints.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>What the runtime reports for a process that SIGKILL ended.</summary>
    public const int KilledExitCode = 137;

    public const string FinishedLine = "finished";

    private readonly Process process;
    private readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public GameProcess(string data, long clock, int seed, bool savesMayFail = false, bool recordMayBeCorrected = false)
    {
        ProcessStartInfo start = new("dotnet", PlayOnCommand.Arguments(data, clock, seed, savesMayFail, recordMayBeCorrected))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasStarted => started.Task.IsCompleted;

    /// <summary>The last record that the process reported as on disk; null until it reports one.</summary>
    public SavedProgress? LastSaved { get; private set; }

    /// <summary>The first record that it reported: the one that its start found.</summary>
    public SavedProgress? FirstSaved { get; private set; }

    /// <summary>The last record that it reported before the bot began to act: what its start made of the one it found.</summary>
    public SavedProgress? SavedAtStart { get; private set; }

    /// <summary>The game's wall clock at its last report, in seconds since 1970.</summary>
    public long Clock { get; private set; }

    public int RecordsReported { get; private set; }

    /// <summary>Saves that failed, as the game logged them.</summary>
    public List<string> Unsaved { get; } = [];

    /// <summary>The money still held for payment as each win screen closed, which pays it.</summary>
    public List<int> HeldAfterWins { get; } = [];

    /// <summary>What the window told the player of their files.</summary>
    public List<string> Told { get; } = [];

    /// <summary>The money of each record that it reported.</summary>
    public List<int> DollarsSaved { get; } = [];

    /// <summary>Why it ended by itself: the bot gave up, or the process failed.</summary>
    public string? Ending { get; private set; }

    public bool WaitForStart(TimeSpan limit) => Task.WaitAny([started.Task, ended.Task], limit) >= 0 && HasStarted;

    /// <summary>Reads what the process has reported so far.</summary>
    public T Read<T>(Func<GameProcess, T> read)
    {
        lock (process)
            return read(this);
    }

    /// <summary>False when the time ran out, or the process ended, first.</summary>
    public bool WaitUntil(Func<GameProcess, bool> condition, TimeSpan limit)
    {
        Stopwatch watch = Stopwatch.StartNew();
        while (watch.Elapsed < limit && !ended.Task.IsCompleted)
        {
            lock (process)
            {
                if (condition(this))
                    return true;
            }

            Thread.Sleep(50);
        }

        lock (process)
            return condition(this);
    }

    /// <summary>False when it ended by itself first.</summary>
    public bool KillAfter(TimeSpan delay)
    {
        bool isKilled = !ended.Task.Wait(delay);
        try
        {
            // SIGKILL: nothing of the game runs after it.
            if (isKilled)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended in the meantime.
        }

        process.WaitForExit();
        lock (process)
        {
            if (Ending is null && process.ExitCode != KilledExitCode)
                Ending = $"exit code {process.ExitCode}";
        }

        return isKilled;
    }

    public void Dispose() => process.Dispose();

    private void Read(string? line)
    {
        lock (process)
        {
            if (line is null)
            {
                ended.TrySetResult();
                return;
            }

            if (line == PlayOnCommand.StartedLine)
            {
                SavedAtStart = LastSaved;
                started.TrySetResult();
            }
            else if (line.StartsWith(PlayOnCommand.RecordLine + " ", StringComparison.Ordinal))
                Report(line.Split(' '));
            else if (line.StartsWith(PlayOnCommand.UnsavedLine + " ", StringComparison.Ordinal))
                Unsaved.Add(line[(PlayOnCommand.UnsavedLine.Length + 1)..]);
            else if (line.StartsWith(PlayOnCommand.WonLine + " ", StringComparison.Ordinal))
                HeldAfterWins.Add(int.Parse(line[(PlayOnCommand.WonLine.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            else if (line.StartsWith(PlayOnCommand.ToldLine + " ", StringComparison.Ordinal))
                Told.Add(line[(PlayOnCommand.ToldLine.Length + 1)..]);
            else if (line.StartsWith("gave up", StringComparison.Ordinal) || line == FinishedLine)
                Ending = line;
        }
    }

    private void Report(string[] words)
    {
        // A kill can cut the last line short. The record it named is judged all the same, as the one on disk.
        if (words is not [_, _, _, PlayOnCommand.LineEnd])
            return;
        byte[] bytes = Convert.FromBase64String(words[2]);

        Clock = long.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            LastSaved = SavedProgress.Of(SavedRecord.Parser.ParseFrom(bytes));
            FirstSaved ??= LastSaved;
            DollarsSaved.Add(LastSaved.Dollars);
            RecordsReported++;
        }
        catch (InvalidProtocolBufferException)
        {
            // Read between a write's start and end it cannot be, since a file is only ever replaced whole.
            Ending = "it reported a damaged record";
        }
    }

    private void Note(string? line)
    {
        if (line is { Length: > 0 } && !line.StartsWith("Info", StringComparison.Ordinal))
            lock (process)
                Ending ??= $"it printed: {line}";
    }
}
