namespace Ridgeline.Engine.Assets;

/// <summary>
/// A file of a content pack that does not match its checksum, or that matches it and still does not read as what it is: a pack
/// put together by hand. It is no file fault that another try or folder could mend, so it is
/// neither an <see cref="IOException"/> nor an <see cref="InvalidDataException"/>: unless a caller can do without the file, the
/// application stops with <see cref="ContentPack.DamagedSentence"/>.
/// </summary>
public sealed class DamagedContentException(string pack, string path, string fault = "does not match its checksum")
    : Exception($"{path} in {pack} {fault}.")
{
    /// <summary>What a file that matches its checksum and still cannot be read is said to do.</summary>
    public const string Unreadable = "matches its checksum but does not read as it should";

    public string Path => path;

    /// <summary>The damage behind an exception, which may be wrapped by a call through reflection or a task.</summary>
    public static DamagedContentException? Within(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is DamagedContentException damaged)
                return damaged;
            if (exception is AggregateException { InnerExceptions: [_, _, ..] } many)
                return many.InnerExceptions.Select(Within).FirstOrDefault(found => found is not null);
        }

        return null;
    }
}
