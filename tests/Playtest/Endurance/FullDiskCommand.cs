using System.CommandLine;
using System.Globalization;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Plays on a small file system of its own until the bot has saved, fills it, plays and starts again while it is full, then frees it
/// and plays on. Nothing that was saved before may be lost, and saving must resume once there is room.
/// </summary>
public static class FullDiskCommand
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(6);

    private static readonly Argument<DirectoryInfo> Data = new("data")
    {
        Description = "An empty folder on a small file system of its own, such as a tmpfs of 1 MB.",
    };

    public static Command Create()
    {
        Command command = new("full-disk", "Plays while the data folder's disk is full, and checks that no saved progress is lost.")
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

        SavedProgress Play(string phase, bool mustSave, bool isFull)
        {
            using GameProcess game = new(data.FullName, clock += 3600, seed: 1, savesMayFail: true);
            bool started = game.WaitForStart(TimeSpan.FromSeconds(90));
            bool killed = game.KillAfter(PlayTime);
            SavedProgress onDisk = SavedProgress.Read(record);
            diary.WriteLine($"{phase}: {(started ? "started" : "did not start")}, {(killed ? "killed" : game.Ending)}; " +
                $"{game.RecordsReported} saves seen, {game.Unsaved.Count} failed saves logged; on disk {onDisk}");
            foreach (string message in game.Unsaved.Distinct().Take(3))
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
            return onDisk;
        }

        saved = Play("with room", mustSave: true, isFull: false);
        long filled = Fill(filler);
        diary.WriteLine($"filled {filled / 1024} KB; {new DriveInfo(data.FullName).AvailableFreeSpace} bytes are left");
        saved = Play("full", mustSave: false, isFull: true);
        saved = Play("full, started again", mustSave: false, isFull: true);
        File.Delete(filler);
        Play("with room again", mustSave: true, isFull: false);
        return faults;
    }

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
