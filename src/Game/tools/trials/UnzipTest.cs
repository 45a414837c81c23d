using Kx.Util;

/// <summary>Unpacks the shipped files' archive from the writable folder into a folder of its own there.</summary>
public sealed class UnzipTest : Component
{
    public const string Archive = "ReadWritePath.zip";
    public const string Target = "ReadWritePath";

    protected override void StartStep() => new UnZipClass().UnZip(
        Path.Combine(DeviceInfo.PersistRootPath, Archive), Path.Combine(DeviceInfo.PersistRootPath, Target), "StreamingAssets");
}
