using kalvo;

namespace Kx.Data;

/// <summary>A variant of the configuration, whose files are laid over the default ones.</summary>
public sealed class ABVersion
{
    /// <summary>The variant's number follows it directly.</summary>
    public const string VariantFolder = "ReadWritePath/v";

    // Kept with the record, though only the variant is read.
    public string? _uuid;
    public int _numOfVerKinds;

    private int _myVer;

    /// <summary>0 for none.</summary>
    public int kindOfVersion
    {
        get => _myVer;
        set => _myVer = value;
    }

    public string defaultCfgPath => DeviceInfo.PersisitFullPath(TableFormat.Folder);
    public string verCfgPath => DeviceInfo.PersisitFullPath(VariantFolder);

    public bool needOverwrite(int ver) => ver > 0 && Directory.Exists(verCfgPath + ver);

    public string abVerCfgPath(int ver) => needOverwrite(ver) ? verCfgPath + ver : defaultCfgPath;

    public void overWriteCfg()
    {
        if (!needOverwrite(kindOfVersion))
            return;
        foreach (string file in Directory.GetFiles(abVerCfgPath(kindOfVersion)))
            SafeFile.Write(Path.Combine(defaultCfgPath, Path.GetFileName(file)), SafeFile.ReadAllBytes(file));
    }
}
