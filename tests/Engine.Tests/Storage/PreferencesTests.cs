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

    private void RestartWith(string fileText)
    {
        Start(new());
        File.WriteAllText(FilePath, fileText);
    }
}
