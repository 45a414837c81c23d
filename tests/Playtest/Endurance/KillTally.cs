using Google.Protobuf;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>Judges each killed run against what was saved before it, and counts what the kills met.</summary>
public sealed class KillTally(string data, TextWriter diary)
{
    private readonly List<string> faults = [];
    private int beforeStart, afterUnreportedSave, duringWrite, endedAlone, paymentsEnded;

    public int Kills { get; private set; }
    public int Starts { get; private set; }
    public IReadOnlyList<string> Faults => faults;
    public bool IsClean => faults.Count == 0;

    public string Summary =>
        $"{Kills} kills: {beforeStart} before the start was complete, {duringWrite} during a write, {afterUnreportedSave} after a save " +
        $"within the last frame; {endedAlone} runs ended by themselves; {Starts} starts; {paymentsEnded} payments ended between their " +
        $"writes; {faults.Count} faults";

    /// <summary>Gives the progress that the next run must hold.</summary>
    internal SavedProgress Judge(int run, GameProcess game, SavedProgress saved, bool killed, TimeSpan moment)
    {
        if (killed)
            Kills++;
        else
            endedAlone++;
        if (game.HasStarted)
            Starts++;
        else if (killed)
            beforeStart++;
        else
            Fault(run, $"the start failed: {game.Ending}");

        // A temporary file left behind shows that the kill came while a file was being replaced.
        if (Directory.EnumerateFiles(data, "*.tmp", SearchOption.AllDirectories).Any())
            duringWrite++;

        // The run must have begun from what was saved before it, and the disk must hold what the run reported, or more.
        SavedProgress reported = game.LastSaved ?? saved;
        if (game.FirstSaved is { } first)
            Check(run, "the record that the start found", first, saved);
        SavedProgress onDisk;
        try
        {
            onDisk = SavedProgress.Read(Path.Combine(data, Player.FileName));
        }
        catch (InvalidProtocolBufferException exception)
        {
            Fault(run, $"the record on disk is damaged: {exception.Message}");
            return reported;
        }

        if (Describe(onDisk) != Describe(reported))
            afterUnreportedSave++;
        Check(run, "the record on disk after the kill", onDisk, reported);
        string how = killed
            ? $"killed at {moment.TotalSeconds:0.00} s{(game.HasStarted ? "" : " during the start")}"
            : $"ended: {game.Ending}";
        diary.WriteLine($"run {run}: {how}; saved {onDisk}");
        return onDisk;
    }

    /// <summary>Ends a payment after each of its writes in turn; see <see cref="PaymentKills"/>.</summary>
    internal void JudgePayments()
    {
        int before = faults.Count;
        paymentsEnded = PaymentKills.Run(faults, diary);
        foreach (string fault in faults.Skip(before))
            diary.WriteLine($"FAULT {fault}");
    }

    internal void JudgeLastStart(bool started, GameProcess game)
    {
        if (started)
            Starts++;
        else
            Fault(0, $"the last start failed: {game.Ending}");
    }

    private static string Describe(SavedProgress progress) => $"{progress} {string.Join(',', progress.Levels)}";

    private void Check(int run, string what, SavedProgress later, SavedProgress earlier)
    {
        foreach (string loss in later.LossesSince(earlier))
            Fault(run, $"{what}: {loss}");
    }

    private void Fault(int run, string fault)
    {
        faults.Add($"run {run}: {fault}");
        diary.WriteLine($"run {run}: FAULT {fault}");
    }
}
