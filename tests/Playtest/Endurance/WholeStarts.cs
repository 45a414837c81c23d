using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>Starts the game in a process of its own from each record, and lets the bot play a little.</summary>
internal static class WholeStarts
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(3);

    /// <summary>A start that does not reach the lobby or a level, or a problem that the game logs, is a fault.</summary>
    public static List<string> Try(IReadOnlyList<byte[]> records, DirectoryInfo folder, TextWriter diary)
    {
        List<string> faults = [];
        int started = 0;
        foreach ((int index, byte[] record) in records.Index())
        {
            folder.Delete(recursive: true);
            folder.Create();
            File.WriteAllBytes(Path.Combine(folder.FullName, Player.FileName), record);
            using GameProcess game = new(folder.FullName, clock: 1741608000, seed: index, recordMayBeCorrected: true);
            if (game.WaitForStart(TimeSpan.FromSeconds(90)))
                started++;
            game.KillAfter(PlayTime);
            if (!game.HasStarted || game.Ending?.Contains("The game logged", StringComparison.Ordinal) == true)
            {
                faults.Add($"{Player.FileName} start {index + 1}: {game.Ending}");
                diary.WriteLine($"{Player.FileName} start {index + 1}: FAULT {game.Ending}\n  bytes: {Convert.ToBase64String(record)}");
            }
        }

        diary.WriteLine($"{Player.FileName}: {records.Count} damaged records that loaded were tried in a whole start: {started} started, " +
            $"{faults.Count} faults");
        return faults;
    }
}
