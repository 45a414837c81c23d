using Google.Protobuf;

namespace kalvo;

/// <summary>The file of the player record, which is read and written whole and never at the cost of what it held.</summary>
internal sealed class RecordFile(string path)
{
    private byte[]? lastWritten;
    private bool mustBeKept;

    /// <summary>Null when there is no file, or when it was unreadable and has been moved aside.</summary>
    public data.PlayerInfo? Read()
    {
        (lastWritten, mustBeKept) = (null, false);
        try
        {
            return File.Exists(path) ? data.PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is InvalidProtocolBufferException || exception.IsFileFault())
        {
            MoveAside();
            return null;
        }
    }

    /// <summary>A failure is absorbed: the next write carries the change.</summary>
    public void Write(data.PlayerInfo record)
    {
        byte[] bytes = record.ToByteArray();
        // Reading a weapon's entry saves too, so a weapon list would otherwise wait for the disk dozens of times.
        bool isOnDisk = lastWritten is not null && bytes.AsSpan().SequenceEqual(lastWritten) && File.Exists(path);
        if (isOnDisk || mustBeKept)
            return;
        try
        {
            SafeFile.Write(path, bytes);
            lastWritten = bytes;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            lastWritten = null;
        }
    }

    private void MoveAside()
    {
        try
        {
            Log.Warning($"The saved progress could not be read and was kept as {SafeFile.MoveAside(path)}; a new game begins.");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            mustBeKept = true;
            Log.Error($"The saved progress in {path} can be neither read nor moved, so this run is not saved: {exception.Message}");
        }
    }
}
