/*
 * Checks that the preferences survive a damaged file and can still be saved afterwards. Load
 * empties the folder, writes the bytes, and only then opens a host, so that the static Preferences
 * meet the file afresh.
 */
namespace Ridgeline.Playtest.Endurance;

/// <summary>Each load is the first reading of the preferences in a new world, followed by a change that must reach the disk.</summary>
public sealed class PreferencesTrial(DirectoryInfo folder) : LoadTrial
{
    private string FilePath => Path.Combine(folder.FullName, Preferences.FileName);

    public override string Name => Preferences.FileName;

    /// <summary>
    /// Made once, at construction, so each mutation starts from the same bytes.
    /// </summary>
    public override byte[] Original { get; } = MakeOriginal(folder);

    public override string? Load(byte[] bytes)
    {
        Empty(folder);
        File.WriteAllBytes(FilePath, bytes);
        using HeadlessHost host = new(new() { DataFolder = folder.FullName });
        // The value is of no interest; reading it makes the load happen before the change.
        _ = Preferences.GetText("APP_VERSION");
        Preferences.Set("probe", 1);
        // Looks in memory and on disk; the exception becomes a fault in MutateCommand.
        if (Preferences.GetInt("probe") != 1 || !File.ReadAllText(FilePath).Contains("\"probe\"", StringComparison.Ordinal))
            throw new InvalidOperationException("A change after the load did not reach the disk.");
        return MutateCommand.Refusal(host.TakeProblems(), "damaged");
    }

    private static byte[] MakeOriginal(DirectoryInfo folder)
    {
        Empty(folder);
        using (HeadlessHost host = new(new() { DataFolder = folder.FullName }))
        {
            Preferences.Set("APP_VERSION", "1.0.0");
            Preferences.Set("DATA_DIGEST", new string('A', 64));
            Preferences.Set("CONTRAST_TEST_KEY", 45);
            Preferences.Set("TEMP_COINS", 1250);
            Preferences.Set("Lang", "Ünïcode");
        }

        return File.ReadAllBytes(Path.Combine(folder.FullName, Preferences.FileName));
    }

    /// <summary>
    /// The folder must exist already, since deleting a missing one throws.
    /// </summary>
    private static void Empty(DirectoryInfo folder)
    {
        folder.Delete(recursive: true);
        folder.Create();
    }
}
