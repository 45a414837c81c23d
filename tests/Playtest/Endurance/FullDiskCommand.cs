using System.CommandLine;
using System.Globalization;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Plays on a small file system of its own until the bot has saved, fills it, plays and starts again while it is full, wins while it
/// is full and frees it meanwhile, then plays on. Nothing that was saved before may be lost, the window must tell the player while
/// saving fails, money won while the disk was full must be paid once there is room, and saving must resume.
/// </summary>
public static class FullDiskCommand
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan WinTime = TimeSpan.FromSeconds(90);

    private static readonly Argument<DirectoryInfo> Data = new("data")
    {
        Description = "An empty folder on a small file system of its own, such as a tmpfs of 2 MB.",
    };

    public static Command Create()
    {
        Command command = new(
            "full-disk",
            "Plays while the data folder's disk is full; checks that no saved progress or held pay is lost, and that the player is told.")
        {
            Data,
        };
        command.SetAction(given =>
        {
            List<string> faults = Run(given.GetRequiredValue(Data), Console.Out);
            Console.WriteLine($"{faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Run(DirectoryInfo data, TextWriter diary)
    {
        List<string> faults = [];
        long clock = DateTimeOffset.Parse("2025-03-10T12:00:00Z", CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        string record = Path.Combine(data.FullName, Player.FileName);
        string filler = Path.Combine(data.FullName, "filler");
        SavedProgress saved = SavedProgress.None;

        SavedProgress Play(string phase, bool mustSave, bool isFull, Func<GameProcess, int>? meanwhile = null)
        {
            using GameProcess game = new(data.FullName, clock += 3600, seed: 1, savesMayFail: true);
            bool started = game.WaitForStart(TimeSpan.FromSeconds(90));
            int won = meanwhile?.Invoke(game) ?? 0;
            bool killed = game.KillAfter(meanwhile is null ? PlayTime : TimeSpan.Zero);
            SavedProgress onDisk = SavedProgress.Read(record);
            diary.WriteLine($"{phase}: {(started ? "started" : "did not start")}, {(killed ? "killed" : game.Ending)}; " +
                $"{game.RecordsReported} saves seen, {game.Unsaved.Count} failed saves logged, {game.Told.Count} notices shown; " +
                $"on disk {onDisk}{(won > 0 ? $"; {won} held after a win" : "")}");
            foreach (string message in game.Unsaved.Distinct().Take(3).Concat(game.Told))
                diary.WriteLine($"  {message}");
            if (!started)
                faults.Add($"{phase}: the start failed: {game.Ending}");
            if (game.FirstSaved is { } first)
                faults.AddRange(first.LossesSince(saved).Select(loss => $"{phase}: the start found less: {loss}"));
            faults.AddRange(onDisk.LossesSince(game.LastSaved ?? saved).Select(loss => $"{phase}: on disk after the kill: {loss}"));
            if (mustSave && game.RecordsReported < 2)
                faults.Add($"{phase}: nothing was saved");
            if (isFull && game.Unsaved.Count == 0)
                faults.Add($"{phase}: no save failed, so the disk was not full");
            if (isFull && game.Unsaved.Count > 0 && game.Told.Count == 0)
                faults.Add($"{phase}: saves failed and the window did not tell the player");
            return onDisk;
        }

        saved = Play("with room", mustSave: true, isFull: false);
        long filled = Fill(filler);
        diary.WriteLine($"filled {filled / 1024} KB; {new DriveInfo(data.FullName).AvailableFreeSpace} bytes are left");
        saved = Play("full", mustSave: false, isFull: true);
        saved = Play("full, started again", mustSave: false, isFull: true);
        saved = Play("won while full, then room", mustSave: true, isFull: true, game => WinAndFree(game, filler, faults));

        // The record alone is refused, so the preferences keep what is held when the process is killed.
        DirectoryInfo obstacle = Directory.CreateDirectory(record + ".tmp");
        int held = 0;
        saved = Play("won while the record was refused, then killed", mustSave: false, isFull: true, game => held = HeldWin(game, faults));
        obstacle.Delete();
        Play("with room again", mustSave: true, isFull: false, game =>
        {
            if (held > 0 && !game.WaitUntil(process => IsPaid(process.DollarsSaved, 1, held), WinTime))
                faults.Add($"with room again: the {held} held when the process was killed was not paid");
            game.WaitUntil(_ => false, PlayTime);
            return 0;
        });
        return faults;
    }

    /// <summary>Waits for a win whose money a refused save left held, and gives that money.</summary>
    private static int HeldWin(GameProcess game, List<string> faults)
    {
        if (game.WaitUntil(process => process.HeldAfterWins.Any(held => held > 0), WinTime))
            return game.Read(process => process.HeldAfterWins.Last());
        faults.Add($"no win was left held while saves failed, within {WinTime.TotalSeconds} s");
        return 0;
    }

    /// <summary>Frees the disk once a win's money is left held, and waits for a save that pays it. Gives the money held.</summary>
    private static int WinAndFree(GameProcess game, string filler, List<string> faults)
    {
        int held = HeldWin(game, faults);
        int savesBefore = game.Read(process => process.DollarsSaved.Count);
        File.Delete(filler);
        if (held > 0 && !game.WaitUntil(process => IsPaid(process.DollarsSaved, savesBefore, held), WinTime))
            faults.Add($"no save paid the {held} held while the disk was full, {WinTime.TotalSeconds} s after it had room");
        return held;
    }

    /// <summary>
    /// A save after the disk had room rose by exactly the money held: the next payment pays it on its own, before it holds anything
    /// new.
    /// </summary>
    private static bool IsPaid(List<int> dollars, int savesBefore, int held) =>
        dollars.Skip(Math.Max(savesBefore - 1, 0)).Zip(dollars.Skip(Math.Max(savesBefore, 1))).Any(pair => pair.Second - pair.First == held);

    /// <summary>Writes until the disk refuses, and gives the bytes written.</summary>
    private static long Fill(string path)
    {
        byte[] block = new byte[4096];
        long written = 0;
        using FileStream stream = new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            while (true)
            {
                stream.Write(block);
                written += block.Length;
            }
        }
        catch (IOException)
        {
            return written;
        }
    }
}
