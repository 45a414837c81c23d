using Google.Protobuf;
using kalvo;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Starts the game in a process of its own with hostile pay held in the preferences, as a meddling player or a damaged file might
/// leave it. The start pays what is held into the record; no balance may end below 0, below what it was, or above it by more than
/// the pay held.
/// </summary>
internal static class HeldPayStarts
{
    private const int Balance = 400;

    private static readonly HeldPay[] Cases =
    [
        new("negative held money", Balance, """{ "TEMP_COINS": -999999999 }"""),
        new("negative held pay of both kinds", Balance, """{ "TEMP_COINS": -999999999, "TEMP_DIAMONDS": -999999999 }"""),
        new("the largest held pay on the largest balances", int.MaxValue,
            """{ "TEMP_COINS": 2147483647, "TEMP_DIAMONDS": 2147483647 }"""),
        new("the largest held pay on small balances", Balance, """{ "TEMP_COINS": 2147483647, "TEMP_DIAMONDS": 2147483647 }"""),
        new("a held amount under a duplicated key", Balance, """{ "TEMP_COINS": 400, "TEMP_COINS": 400 }"""),
    ];

    public static List<string> Try(SavedRecord record, DirectoryInfo folder, TextWriter diary)
    {
        List<string> faults = [];
        foreach ((int index, HeldPay held) in Cases.Index())
        {
            folder.Delete(recursive: true);
            folder.Create();
            SavedRecord prepared = record.Clone();
            (prepared.Dollars, prepared.Diamonds) = (held.Balance, held.Balance);
            File.WriteAllBytes(Path.Combine(folder.FullName, Player.FileName), prepared.ToByteArray());
            File.WriteAllText(Path.Combine(folder.FullName, Preferences.FileName), held.Preferences);
            using GameProcess game = new(folder.FullName, clock: 1741608000, seed: index);
            game.WaitForStart(TimeSpan.FromSeconds(90));
            game.KillAfter(TimeSpan.Zero);
            if (Judge(held, game.SavedAtStart ?? game.LastSaved) is { } fault)
            {
                faults.Add($"held pay, {held.Name}: {fault}");
                diary.WriteLine($"held pay, {held.Name}: FAULT {fault}");
            }
        }

        diary.WriteLine($"held pay: {Cases.Length} starts with hostile pay held in the preferences, {faults.Count} faults");
        return faults;
    }

    private static string? Judge(HeldPay held, SavedProgress? saved)
    {
        if (saved is null)
            return "the start reported no record";
        foreach ((string kind, int balance, string key) in new[] { ("money", saved.Dollars, "TEMP_COINS"), ("diamonds", saved.Diamonds, "TEMP_DIAMONDS") })
        {
            long most = Math.Min(held.Balance + Math.Max(held.Largest(key), 0L), int.MaxValue);
            if (balance < 0)
                return $"the {kind} balance is {balance}";
            if (balance < held.Balance)
                return $"the {kind} balance fell from {held.Balance} to {balance}";
            if (balance > most)
                return $"the {kind} balance rose from {held.Balance} to {balance}, more than the pay held";
        }

        return null;
    }

    private sealed record HeldPay(string Name, int Balance, string Preferences)
    {
        /// <summary>The largest amount held under the key, however often it occurs.</summary>
        public long Largest(string key) => System.Text.RegularExpressions.Regex.Matches(Preferences, $"\"{key}\": (-?\\d+)")
            .Select(match => long.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
            .DefaultIfEmpty(0)
            .Max();
    }
}
