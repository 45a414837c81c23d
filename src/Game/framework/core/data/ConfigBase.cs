/*
 * Builds the paths of a configuration file from curVersion and the subclass's file name. One
 * getBasePath looks for a single file, the other picks the root folder that ToString puts in
 * front.
 */
using kalvo;
using Kx.FSM;

namespace Kx.Data;

/// <summary>Locates a configuration file. Only a phone prefers the writable tree to the shipped one.</summary>
public abstract class ConfigBase
{
    public static int curVersion { get; set; }

    public abstract string configFileName { get; }

    /// <summary>
    /// Version 0 gives the default table folder, version 2 gives "ReadWritePath/v2/".
    /// </summary>
    public string versionPath => curVersion == 0 ? TableFormat.Folder : $"{ABVersion.VariantFolder}{curVersion}/";
    public string configPath => TableFormat.Folder + configFileName;

    private static bool IsPhone => DeviceFSM.Instance.rtPlatform is DeviceKind.Android or DeviceKind.IPhone;

    public abstract void loadFromConfig();

    public string getBasePath(string fName)
    {
        if (!IsPhone)
            return Path.Combine(DeviceInfo.StreamingPath, fName);
        string writable = DeviceInfo.PersisitFullPath(fName);
        // Empty when a phone lacks the file; the shipped path is not tried here.
        return File.Exists(writable) ? writable : "";
    }

    public string getBasePath()
    {
        DirectoryInfo writable = new(DeviceInfo.PersisitFullPath(versionPath));
        // A version folder without files counts as missing.
        return IsPhone && writable.Exists && writable.EnumerateFiles().Any() ? DeviceInfo.PersistRootPath : DeviceInfo.StreamingPath;
    }

    public override string ToString() => $"{getBasePath()}/{versionPath}{configFileName}";
}
