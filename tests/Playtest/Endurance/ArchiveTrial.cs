using Kx.Data;
using Kx.Util;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Each load unpacks the archive into an empty data folder as the install copy does, and then looks for any file that it wrote
/// outside that folder.
/// </summary>
public sealed class ArchiveTrial(DirectoryInfo sandbox, byte[] original) : LoadTrial
{
    private readonly DirectoryInfo data = sandbox.CreateSubdirectory("data");

    public override string Name => CopyOnInstall.ArchiveName;

    public override byte[] Original => original;

    public override byte[] Mutate(Mutator mutator) => mutator.MutateArchive(original);

    public override string? Load(byte[] bytes)
    {
        data.Delete(recursive: true);
        data.Create();
        string archive = Path.Combine(data.FullName, CopyOnInstall.ArchiveName);
        File.WriteAllBytes(archive, bytes);
        string? refusal;
        try
        {
            bool isWhole = new UnZipClass().UnZip(archive, data.FullName, exclude: null);
            refusal = isWhole ? null : "an entry could not be written inside the folder";
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFault())
        {
            // What the install copy catches, and reports as its failure.
            refusal = exception.Message;
        }

        if (WrittenOutside().FirstOrDefault() is { } escaped)
            throw new InvalidOperationException($"The archive wrote {escaped}, outside the data folder.");
        return refusal;
    }

    private IEnumerable<string> WrittenOutside()
    {
        foreach (FileSystemInfo entry in sandbox.EnumerateFileSystemInfos())
        {
            if (entry.FullName != data.FullName)
                yield return entry.FullName;
        }

        for (DirectoryInfo? folder = sandbox.Parent; folder is not null; folder = folder.Parent)
        {
            string escaped = Path.Combine(folder.FullName, "outside.bin");
            if (File.Exists(escaped))
                yield return escaped;
        }
    }
}
