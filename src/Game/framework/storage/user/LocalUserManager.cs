using Kx.Data;

public sealed class LocalUserManager
{
    private readonly LocalIOManager ioMgr = LocalIOManager.getInstance(DeviceInfo.PersistRootPath);

    /// <summary>A fresh record when the file is missing or cannot be read.</summary>
    public LocalUserData load()
    {
        LocalUserData fresh = new();
        return ioMgr.ReadFromLocalFileSystem(fresh, DataObject.AES_ENCRYPT) as LocalUserData ?? fresh;
    }

    public void save(LocalUserData? data) => ioMgr.WriteToLocalFileSystem(data, DataObject.AES_ENCRYPT);
}
