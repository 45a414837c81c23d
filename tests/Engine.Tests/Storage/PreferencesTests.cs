/*
 * Checks that settings survive restarts, damaged files and failed writes. The tests reach the
 * settings through Preferences and the file behind them through FilePath, so that what the program
 * reports can be compared with what is on disk. RestartWith starts the engine afresh and then
 * plants a text as the settings file, which Preferences must read on its next use. Where something
 * goes wrong, the tests also look at the problem that was logged and at the sentence waiting for
 * the player in StorageNotices.
 */
namespace Ridgeline.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ridgeline-preferences-");

    private static string FilePath => Path.Combine(Folders.Data, Preferences.FileName);

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AValueIsOnDiskAsSoonAsItIsSet()
    {
        Preferences.Set("coins", 40);
        Preferences.Set("name", "Ünï");

        // The argument is read before RestartWith begins, so it holds what the two Set calls had
        // already put on disk.
        RestartWith(File.ReadAllText(FilePath));

        // "name" holds text, so asking for it as a whole number gives the fallback, -1.
        Assert.Equal((40, "Ünï", -1), (Preferences.GetInt("coins"), Preferences.GetText("name"), Preferences.GetInt("name", -1)));
    }

    [Theory]
    [InlineData("{\"coins\": 4")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1e40}")]
    public void ADamagedFileIsKeptAside(string text)
    {
        RestartWith(text);

        Preferences.Set("coins", 1);

        ExpectProblem("damaged");
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged1"));
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsRead()
    {
        Start(new());
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. "{\"TEMP_COINS\": 1250, \"name\": \"Ünï\"}"u8]);

        Assert.Equal((1250, "Ünï"), (Preferences.GetInt("TEMP_COINS"), Preferences.GetText("name")));
        Assert.False(StorageNotices.HasWaiting);
        Assert.Empty(Directory.GetFiles(Folders.Data, "*.damaged*"));
    }

    [Theory]
    [InlineData("{\"TEMP_COINS\": 4", 1250, "so they were reset to the copy saved before them.")]
    [InlineData("{\"TEMP_COINS\": true}", 1250, "so they were reset to the copy saved before them.")]
    [InlineData("{\"TEMP_COINS\": 4", 0, "so they were reset.")]
    public void ADamagedFileIsSetAsideAndTheCopyBeforeItKeepsThePayItHeld(string damaged, int heldBefore, string told)
    {
        Start(new() { DataFolder = folder.FullName });
        if (heldBefore > 0)
        {
            // Two changes are made so that the file as it stood before the last one already holds
            // TEMP_COINS.
            Preferences.Set("TEMP_COINS", heldBefore);
            Preferences.Set("name", "x");
        }

        Start(new() { DataFolder = folder.FullName });
        File.WriteAllText(FilePath, damaged);

        Assert.Equal(heldBefore, Preferences.GetInt("TEMP_COINS"));
        ExpectProblem("damaged");
        Assert.True(StorageNotices.TryTake(out string sentence));
        Assert.Equal($"Your settings could not be read, {told} The damaged file was kept as {Preferences.FileName}.damaged1.", sentence);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged1"));
        Assert.Equal(heldBefore > 0, File.Exists(FilePath) && File.ReadAllText(FilePath).Contains($"\"TEMP_COINS\": {heldBefore}"));
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndTheNextChangeCarriesEveryValue()
    {
        // A folder with the name of the temporary copy makes both writes below fail, yet they may
        // leave just one notice.
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.Set("coins", 40);
        Preferences.Set("coins", 41);

        ExpectProblem("could not be saved");
        Assert.True(StorageNotices.TryTake(out string told));
        Assert.Contains("could not be saved", told);
        Assert.False(StorageNotices.HasWaiting);

        obstacle.Delete();
        Preferences.Set("name", "x");
        // 41 never reached the disk by its own write, so the next successful one has to carry it.
        Assert.Contains("\"coins\": 41", File.ReadAllText(FilePath));
    }

    [Fact]
    public void HeldChangesReachTheDiskTogetherWhenReleased()
    {
        Preferences.Set("held", 1);
        using (Preferences.HoldWrites())
        {
            Preferences.Set("held", 0);
            Preferences.Remove("note");
            Preferences.Set("note", "paid");
            Assert.Contains("\"held\": 1", File.ReadAllText(FilePath));
        }

        Assert.Equal("{\n  \"held\": 0,\n  \"note\": \"paid\"\n}", File.ReadAllText(FilePath).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Start comes first because FilePath follows the data folder then in force.
    /// </summary>
    private void RestartWith(string fileText)
    {
        Start(new());
        File.WriteAllText(FilePath, fileText);
    }
}
