namespace Ridgeline.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private static string FilePath => Path.Combine(Folders.Data, Preferences.FileName);

    [Fact]
    public void AValueIsOnDiskAsSoonAsItIsSet()
    {
        Preferences.Set("coins", 40);
        Preferences.Set("name", "Ünï");

        RestartWith(File.ReadAllText(FilePath));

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
    public void AFailedWriteIsToldOnceAndTheNextChangeCarriesEveryValue()
    {
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.Set("coins", 40);
        Preferences.Set("coins", 41);

        ExpectProblem("could not be saved");
        Assert.True(StorageNotices.TryTake(out string told));
        Assert.Contains("could not be saved", told);
        Assert.False(StorageNotices.HasWaiting);

        obstacle.Delete();
        Preferences.Set("name", "x");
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

    private void RestartWith(string fileText)
    {
        Start(new());
        File.WriteAllText(FilePath, fileText);
    }
}
