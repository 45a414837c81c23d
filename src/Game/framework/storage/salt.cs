/// <summary>The installation's salt for encrypting local records, made once and kept in a file.</summary>
public sealed class salt
{
    public const string SALT_NAME = "salt.bin";
    public const int SALT_LENGTH = 14;

    private readonly string saltPath = DeviceInfo.PersisitFullPath(SALT_NAME);

    public bool isSaltExist() => File.Exists(saltPath);

    public byte[] getSalt() => isSaltExist() ? readSalt() : generateSalt();

    private byte[] generateSalt()
    {
        byte[] bytes = PseudoRandom.getInstance().generateRandom(SALT_LENGTH);
        SafeFile.Write(saltPath, bytes);
        return bytes;
    }

    private byte[] readSalt()
    {
        byte[] bytes = File.ReadAllBytes(saltPath);
        Array.Resize(ref bytes, SALT_LENGTH);
        return bytes;
    }
}
