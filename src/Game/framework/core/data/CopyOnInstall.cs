using System.Security.Cryptography;
using kalvo;
using Kx.Util;

namespace Kx.Data;

/// <summary>Unpacks the shipped data into the writable folder when that holds none, or that of another version.</summary>
public sealed class CopyOnInstall
{
    public const string ArchiveName = "ReadWritePath.zip";

    /// <summary>The preference in which the caller notes the version whose data is in place.</summary>
    public const string VersionKey = "APP_VERSION";

    private const string DigestKey = "DATA_DIGEST";

    private readonly byte[]? archive = Asset.Files.Read($"{DeviceInfo.StreamingPath}/{ArchiveName}");

    /// <summary>Why the copy failed, for the error callback to report.</summary>
    public string? Failure { get; private set; }

    private string Digest => Convert.ToHexString(SHA256.HashData(archive ?? []));

    private bool IsUpToDate => Preferences.GetText(VersionKey) == App.Version && Preferences.GetText(DigestKey) == Digest
        && File.Exists(DeviceInfo.PersisitFullPath(TableFormat.Folder + TableFormat.FileName));

    /// <summary>Ends in exactly one callback: finished, no copy needed, or error. Progress is not reported.</summary>
    public void ApplicationOn(Component host, DataCore dc, Action? CopyStart, Action? CopyFinished, Action? NoCopy, Action? CopyError,
        Action<float>? onProgress = null)
    {
        if (IsUpToDate)
        {
            NoCopy?.Invoke();
            return;
        }

        if (ContrastTest.overwriteCfg)
            dc.abVer.kindOfVersion = 1;
        else if (ContrastTest.IsV2)
            dc.abVer.kindOfVersion = 2;
        host.StartTask(Copy(dc.abVer, CopyStart, CopyFinished, CopyError));
    }

    private IEnumerator<Wait> Copy(ABVersion variant, Action? started, Action? finished, Action? failed)
    {
        started?.Invoke();
        yield return Wait.Frame;
        try
        {
            // Forgotten first, so that a copy which breaks off is made again at the next start.
            Preferences.Remove(DigestKey);
            Unpack();
            variant.overWriteCfg();
            Preferences.Set(DigestKey, Digest);
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is InvalidDataException)
        {
            Failure = exception.Message;
        }

        (Failure is null ? finished : failed)?.Invoke();
    }

    private void Unpack()
    {
        string copy = DeviceInfo.PersisitFullPath(ArchiveName);
        SafeFile.Write(copy, archive ?? throw new FileNotFoundException($"{ArchiveName} is missing from the installation."));
        if (!new UnZipClass().UnZip(copy, DeviceInfo.PersistRootPath, exclude: null))
            throw new InvalidDataException($"{ArchiveName} holds a file that cannot be written inside that folder.");
    }
}
