/// <summary>The settings behind the encryption of local records. A file can be read only under those it was written with.</summary>
public static class StorageSettings
{
    public const string PassPhraseName = "LOCAL_PASS_PHRASE";
    public const string DefaultSaltName = "LOCAL_DEFAULT_SALT";

    private const int PassPhraseLength = 10;

    /// <summary>Ten upper-case letters. Empty when it is not set, and then nothing can be encrypted or decrypted.</summary>
    public static string PassPhrase => Read(PassPhraseName, PassPhraseLength, char.IsAsciiLetterUpper, "upper-case letters");

    /// <summary>Fourteen letters and digits, for use before the installation's own salt has been read.</summary>
    public static string DefaultSalt => Read(DefaultSaltName, salt.SALT_LENGTH, char.IsAsciiLetterOrDigit, "letters and digits");

    private static string Read(string name, int length, Func<char, bool> isAllowed, string allowed)
    {
        if (App.Setting(name) is not { Length: > 0 } value)
            return "";
        if (value.Length == length && value.All(isAllowed))
            return value;
        Log.Error($"The setting {name} is ignored: it must be {length} {allowed}.");
        return "";
    }
}
