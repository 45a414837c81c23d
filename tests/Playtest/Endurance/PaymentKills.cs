using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Ends a payment after each of its writes in turn; then the next start must pay what is missing, and a win of the same amount at
/// the same balance must pay again. The money must grow by the amount once for each win, wherever the first process ended.
/// </summary>
internal static class PaymentKills
{
    /// <summary>A win of the first level with no head shot, as in the note of a payment that a kill once left behind.</summary>
    private const int Won = 300;

    /// <summary>More writes than any payment needs: a payment that is not over by then never ends.</summary>
    private const int MostWrites = 12;

    /// <summary>Gives how many processes were ended between the writes of a payment, and adds the faults to the list.</summary>
    public static int Run(List<string> faults, TextWriter diary)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ridgeline-payment-");
        try
        {
            for (int end = 1; end <= MostWrites; end++)
            {
                folder.Delete(recursive: true);
                folder.Create();
                Outcome first = Pay(folder, end);
                Outcome next = Pay(folder, endAfter: 0);
                List<string> found = Judge(folder, first, next);
                faults.AddRange(found.Select(fault => $"payment ended after write {end}: {fault}"));
                diary.WriteLine($"payment ended after write {end}: {(first.IsEnded ? "ended" : "not reached")}, then " +
                    $"{string.Join(" and ", next.Balances)}; {(found.Count == 0 ? "paid once each" : $"FAULT {string.Join("; ", found)}")}");
                if (!first.IsEnded)
                    return end - 1;
            }

            faults.Add($"a payment was not over after {MostWrites} writes");
            return MostWrites;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<string> Judge(DirectoryInfo folder, Outcome first, Outcome next)
    {
        List<string> faults = [.. first.Problems, .. next.Problems];
        if (first.Balances.Count == 0 || next.Balances.Count < 2)
            return [.. faults, $"the runs ended early: {first.Ending}, then {next.Ending}"];
        long before = first.Balances[0];
        if (next.Balances[0] != before + Won)
            faults.Add($"the start after it found {next.Balances[0]} where {before} + {Won} was due");
        if (next.Balances[1] != before + (2 * Won))
            faults.Add($"the same win at the same balance then reached {next.Balances[1]}, not {before + (2 * Won)}");
        int onDisk = SavedProgress.Read(Path.Combine(folder.FullName, Player.FileName)).Dollars;
        if (onDisk != before + (2 * Won))
            faults.Add($"player.bin holds {onDisk} dollars, not {before + (2 * Won)}");
        if (HeldOnDisk(folder) is { Length: > 0 } held)
            faults.Add($"the preferences still hold {held}");
        return faults;
    }

    private static string HeldOnDisk(DirectoryInfo folder)
    {
        using JsonDocument preferences = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder.FullName, Preferences.FileName)));
        return string.Join(", ", preferences.RootElement.EnumerateObject()
            .Where(entry => entry.Name.StartsWith("TEMP_", StringComparison.Ordinal) && entry.Value.ToString() != "0")
            .Select(entry => $"{entry.Name} {entry.Value}"));
    }

    private static Outcome Pay(DirectoryInfo folder, int endAfter)
    {
        ProcessStartInfo start = new("dotnet", PaymentCommand.Arguments(folder.FullName, Won, endAfter))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Outcome outcome = new();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            string[] words = line.Split(' ');
            if (words[0] == PaymentCommand.BalanceLine)
                outcome.Balances.Add(long.Parse(words[1], CultureInfo.InvariantCulture));
            else if (words[0] == PaymentCommand.ProblemLine)
                outcome.Problems.Add(line);
        }

        process.WaitForExit();
        outcome.IsEnded = process.ExitCode == GameProcess.KilledExitCode;
        outcome.Ending = $"exit code {process.ExitCode} {errors.Result.Trim()}";
        if (!outcome.IsEnded && process.ExitCode != 0)
            outcome.Problems.Add(outcome.Ending);
        return outcome;
    }

    private sealed class Outcome
    {
        public List<long> Balances { get; } = [];
        public List<string> Problems { get; } = [];
        public bool IsEnded { get; set; }
        public string Ending { get; set; } = "";
    }
}
