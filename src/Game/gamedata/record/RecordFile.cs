using System.Globalization;
using Google.Protobuf;

namespace kalvo;

/// <summary>
/// The file of the player record, which is read and written whole and never at the cost of what it held. Each write keeps the record
/// it replaces beside it, so that a damaged file can be made good from the last one that was read or written whole.
/// </summary>
internal sealed class RecordFile(string path)
{
    public const string KeptSuffix = ".bak";

    private readonly string keptPath = path + KeptSuffix;
    private byte[]? lastWritten;
    private bool mustBeKept;

    /// <summary>Null when there is no file, or when it and the kept copy were unreadable and it has been moved aside.</summary>
    public data.PlayerInfo? Read()
    {
        (lastWritten, mustBeKept) = (null, false);
        if (!Path.Exists(path) && !Path.Exists(keptPath))
            return null;
        if (Parse(path) is ({ } record, byte[] bytes))
        {
            lastWritten = bytes;
            return record;
        }

        string? aside = Path.Exists(path) ? MoveAside() : null;
        if (mustBeKept)
            return null;
        if (Parse(keptPath) is ({ } kept, byte[] keptBytes))
        {
            Log.Warning($"The saved progress could not be read{Kept(aside)}; the game goes on from {keptPath}.");
            StorageNotices.Tell("record", "Your latest progress could not be read, so the game goes on from the save before it: " +
                $"{Describe(kept)}.");
            Write(kept);
            return kept;
        }

        Log.Warning($"The saved progress could not be read{Kept(aside)}, and there is no good copy of it; a new game begins.");
        StorageNotices.Tell("record", "Your saved progress could not be read and no earlier copy of it was found, so a new game begins." +
            (aside is null ? "" : $" The damaged file was kept as {Path.GetFileName(aside)}."));
        return null;
    }

    /// <summary>A failure is logged, and the next write carries the change. False while the record on disk is another.</summary>
    public bool Write(data.PlayerInfo record)
    {
        byte[] bytes = record.ToByteArray();
        // Reading a weapon's entry saves too, so a weapon list would otherwise wait for the disk dozens of times.
        if (mustBeKept || IsOnDisk(bytes))
            return !mustBeKept;
        try
        {
            SafeFile.Write(path, bytes, keepReplacedAs: keptPath);
            lastWritten = bytes;
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            lastWritten = null;
            Log.Error($"The progress could not be saved to {path}: {exception.Message}");
            StorageNotices.TellUnsaved(exception);
            return false;
        }
    }

    /// <summary>True when the file holds this record as it now is.</summary>
    public bool Holds(data.PlayerInfo record) => !mustBeKept && IsOnDisk(record.ToByteArray());

    private bool IsOnDisk(byte[] bytes) => lastWritten is not null && bytes.AsSpan().SequenceEqual(lastWritten) && File.Exists(path);

    /// <summary>
    /// The game never writes an empty record, since even a new player's holds the full energy; so an empty file was cut short.
    /// </summary>
    private static (data.PlayerInfo?, byte[]?) Parse(string file)
    {
        try
        {
            byte[] bytes = SafeFile.ReadAllBytes(file);
            return bytes.Length == 0 ? default : (WideAmounts.Fitted(data.PlayerInfo.Parser.ParseFrom(bytes), bytes), bytes);
        }
        catch (Exception exception) when (exception is InvalidProtocolBufferException || exception.IsFileFault())
        {
            return default;
        }
    }

    private static string Kept(string? aside) => aside is null ? "" : $" and was kept as {aside}";

    private static string Describe(data.PlayerInfo record)
    {
        int won = record.ChapterPlayStateDic.Values.Sum(chapter => chapter.ModuleProgress.Values.Sum());
        return string.Create(CultureInfo.InvariantCulture,
            $"chapter {Math.Max(record.ChapterId, 1)}, {won} {(won == 1 ? "level" : "levels")} won and ${Math.Max(record.Dollars, 0):N0}");
    }

    /// <summary>Null when the file could not be moved, which leaves this run unsaved so as not to destroy it.</summary>
    private string? MoveAside()
    {
        try
        {
            return SafeFile.MoveAside(path);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            mustBeKept = true;
            Log.Error($"The saved progress in {path} can be neither read nor moved, so this run is not saved: {exception.Message}");
            StorageNotices.Tell("record", "Your saved progress could not be read or moved out of the way, so nothing will be saved " +
                "until the game starts again. Check that the data folder can be written to.");
            return null;
        }
    }
}
