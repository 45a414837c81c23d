using kalvo;
using Kx.Data;

/// <summary>Loads and holds the configuration tables.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>In place before "startup" is sent, and so before anything that reads it runs.</summary>
    public TableData csvData = null!;

    public float downloadProgress;

    /// <summary>The share of the progress that receiving the file stands for.</summary>
    public float downloadPercent = 0.9f;

    public string DefaultPath => Path.Combine(DeviceInfo.PersistRootPath, TableFormat.Folder);

    /// <summary>Without usable tables the game cannot go on: the start is stopped and the callback does not run.</summary>
    public IEnumerator<Wait> GetTableData(Action? callback)
    {
        downloadProgress = 0;
        yield return Wait.Frame;
        downloadProgress = downloadPercent;
        if (LoadOrPutBack() is { } failure)
        {
            App.Fail(failure);
            yield break;
        }

        downloadProgress = 1;
        callback?.Invoke();
    }

    /// <summary>Loads within the call, for tools.</summary>
    public void InitData() =>
        csvData = LoadDataByFile(TableFormat.FileName) ?? throw new InvalidDataException("The file is damaged or of another version");

    public TableData? LoadDataByFile(string fileName) => Stream2Config(new MemoryStream(SafeFile.ReadAllBytes(DefaultPath + fileName)));

    /// <summary>Null when the header is not valid; a malformed body throws.</summary>
    public TableData? Stream2Config(Stream stream)
    {
        stream.Position = 0;
        TableFileReader reader = new(stream);
        TableData tables = new();
        if (reader.CheckHeader(tables.GetBuildID()) != TableFileState.Valid)
            return null;
        tables.Deserialize(reader);
        return tables;
    }

    /// <summary>
    /// A table file that cannot be read is put back from the shipped data, once, and read again. Gives the sentence with which the
    /// start stops, or null.
    /// </summary>
    private string? LoadOrPutBack()
    {
        string path = DefaultPath + TableFormat.FileName;
        if (IsLoaded())
            return null;
        if (Directory.Exists(path))
            return UnusableFile.IsFolder(path);
        Log.Warning($"The game's data in {path} could not be read, and is put back as it came with the game.");
        if (new CopyOnInstall().PutBack(DataCore.Instance) is { } failure)
            return failure;
        return IsLoaded() ? null : UnusableFile.DamagedAfterPutBack(path);
    }

    private bool IsLoaded()
    {
        try
        {
            InitData();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFault())
        {
            return false;
        }
    }
}
