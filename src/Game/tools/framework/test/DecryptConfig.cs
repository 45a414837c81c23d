using System.Text;

namespace Kx.Test;

/// <summary>Writes the configuration package of the data folder out as one readable text file there, when its scene starts.</summary>
public sealed class DecryptConfig : Component
{
    /// <summary>The package's pass phrase, which is nowhere else: without it nothing is decrypted.</summary>
    public const string PassPhraseSetting = "CONFIG_PASS_PHRASE";

    public const string PackageName = "2" + Encryption.FILE_EXTENTION;
    public const string OutputName = "config.txt";

    /// <summary>One line for each entry: its name, a tab and its whole text.</summary>
    public static void DecryptDunmarrowConfig()
    {
        if (App.Setting(PassPhraseSetting) is not { Length: > 0 } passPhrase)
        {
            Log.Error($"The configuration was not decrypted: the setting {PassPhraseSetting} is not set.");
            return;
        }

        if (Encryption.ProcessDecryption(Path.Combine(Folders.Data, PackageName), passPhrase) is not { } package)
        {
            Log.Error($"{PackageName} could not be decrypted: the pass phrase is wrong or the package is damaged.");
            return;
        }

        StringBuilder text = new();
        foreach ((string name, MemoryStream entry) in package)
        {
            using StreamReader reader = new(entry, Encoding.UTF8);
            text.Append(name).Append('\t').Append(reader.ReadToEnd()).Append('\n');
        }

        SafeFile.Write(Path.Combine(Folders.Data, OutputName), Encoding.UTF8.GetBytes(text.ToString()));
    }

    protected override void StartStep() => DecryptDunmarrowConfig();
}
