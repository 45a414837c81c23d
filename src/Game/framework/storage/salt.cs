using Kx.Data;

/// <summary>The installation's salt for encrypting local records, made once and kept in a file.</summary>
public sealed class salt
{
    public const string SALT_NAME = "salt.bin";
    public const int SALT_LENGTH = 14;

    private readonly string saltPath = DeviceInfo.PersisitFullPath(SALT_NAME);

    public bool isSaltExist() => File.Exists(saltPath);

    /// <summary>A salt that can be neither read nor made stops the start, with a sentence for the player.</summary>
    public byte[] getSalt()
    {
        try
        {
            return isSaltExist() ? readSalt() : generateSalt();
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new UnusableFileException(exception is InTheWayException { Path: var inTheWay } && inTheWay != saltPath
                ? UnusableFile.IsInTheWay(inTheWay)
                : isSaltExist() ? UnusableFile.CannotRead(saltPath) : UnusableFile.CannotWrite(saltPath));
        }
    }

    private byte[] generateSalt()
    {
        byte[] bytes = PseudoRandom.getInstance().generateRandom(SALT_LENGTH);
        SafeFile.Write(saltPath, bytes);
        return bytes;
    }

    /// <summary>Bytes that the file does not supply stay 0, and bytes beyond the salt's are not read, however many there are.</summary>
    private byte[] readSalt()
    {
        byte[] bytes = new byte[SALT_LENGTH];
        using FileStream file = SafeFile.OpenRead(saltPath);
        file.ReadAtLeast(bytes, SALT_LENGTH, throwOnEndOfStream: false);
        return bytes;
    }
}
