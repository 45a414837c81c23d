using System.IO.Compression;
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

    /// <summary>Why the copy failed, one sentence for the player.</summary>
    public string? Failure { get; private set; }

    private static string TablePath => DeviceInfo.PersisitFullPath(TableFormat.Folder + TableFormat.FileName);

    private string Digest => Convert.ToHexString(SHA256.HashData(archive ?? []));

    private bool IsUpToDate => Preferences.GetText(VersionKey) == App.Version && Preferences.GetText(DigestKey) == Digest
        && File.Exists(TablePath);

    /// <summary>Ends in exactly one callback: finished, no copy needed, or error. Progress is not reported.</summary>
    public void ApplicationOn(Component host, DataCore dc, Action? CopyStart, Action? CopyFinished, Action? NoCopy, Action? CopyError,
        Action<float>? onProgress = null)
    {
        if (IsUpToDate)
        {
            NoCopy?.Invoke();
            return;
        }

        host.StartTask(StartSteps.Run(Copy(ChooseVariant(dc), CopyStart, CopyFinished, CopyError)));
    }

    /// <summary>Unpacks the shipped data again within the call, over a table file that could not be read. Gives why it failed, or null.</summary>
    public string? PutBack(DataCore dc) => Failure = Install(ChooseVariant(dc));

    private static ABVersion ChooseVariant(DataCore dc)
    {
        if (ContrastTest.overwriteCfg)
            dc.abVer.kindOfVersion = 1;
        else if (ContrastTest.IsV2)
            dc.abVer.kindOfVersion = 2;
        return dc.abVer;
    }

    private IEnumerator<Wait> Copy(ABVersion variant, Action? started, Action? finished, Action? failed)
    {
        started?.Invoke();
        yield return Wait.Frame;
        Failure = Install(variant);
        (Failure is null ? finished : failed)?.Invoke();
    }

    private string? Install(ABVersion variant)
    {
        if (archive is null)
            return UnusableFile.MissingFromInstallation(ArchiveName);
        // Forgotten first, so that a copy which breaks off is made again at the next start.
        Preferences.Remove(DigestKey);
        string copy = DeviceInfo.PersisitFullPath(ArchiveName);
        if (!Tried(() => SafeFile.Write(copy, archive)))
            return UnusableFile.CannotWrite(copy);
        if (Unpacked(copy) is { } failure)
            return failure;
        if (!Tried(variant.overWriteCfg))
            return UnusableFile.CannotWrite(TablePath);
        Preferences.Set(DigestKey, Digest);
        return null;
    }

    private static string? Unpacked(string copy)
    {
        try
        {
            if (new UnZipClass().UnZip(copy, DeviceInfo.PersistRootPath, exclude: null))
                return null;
        }
        catch (InvalidDataException)
        {
            return UnusableFile.DamagedInInstallation(ArchiveName);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return UnusableFile.CannotRead(copy);
        }

        // An entry could not be written. When it is the table file's, the sentence names that file, and a folder in its place is
        // the player's doing, not the archive's.
        if (!HoldsShippedTables(copy))
            return UnusableFile.CannotWrite(TablePath);
        return UnusableFile.NotUnpacked(ArchiveName, DeviceInfo.PersistRootPath);
    }

    private static bool HoldsShippedTables(string copy)
    {
        try
        {
            using ZipArchive unpacked = ZipFile.OpenRead(copy);
            if (unpacked.GetEntry(TableFormat.Folder + TableFormat.FileName) is not { } entry)
                return true;
            using Stream shipped = entry.Open();
            using MemoryStream bytes = new();
            shipped.CopyTo(bytes);
            return bytes.ToArray().AsSpan().SequenceEqual(SafeFile.ReadAllBytes(TablePath));
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is InvalidDataException)
        {
            return false;
        }
    }

    private static bool Tried(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return false;
        }
    }
}
