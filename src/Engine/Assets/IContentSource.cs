namespace Ridgeline.Engine.Assets;

/// <summary>Built content: read-only files with "/" in their paths.</summary>
public interface IContentSource
{
    IEnumerable<string> Paths { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Reads a file through a reader, which a source may feed without a copy of the whole file. Null when there is none.</summary>
    T? Read<T>(string path, Func<BinaryReader, T> read) where T : class
    {
        if (Read(path) is not { } bytes)
            return null;
        using BinaryReader reader = new(new MemoryStream(bytes));
        return read(reader);
    }
}
