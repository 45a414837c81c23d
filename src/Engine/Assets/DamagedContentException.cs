namespace Ridgeline.Engine.Assets;

/// <summary>
/// A file of a content pack that does not match its checksum, or that matches it and still does not read as what it is: a pack
/// put together by hand. It is no file fault that another try or folder could mend, so it is
/// neither an <see cref="IOException"/> nor an <see cref="InvalidDataException"/>: unless a caller can do without the file, the
/// application stops with <see cref="ContentPack.DamagedSentence"/>.
/// </summary>
public sealed class DamagedContentException(string pack, string path, string fault = DamagedContentException.Mismatched,
    Exception? cause = null) : Exception($"{path} in {pack} {fault}.", cause)
{
    /// <summary>What a file that does not match its checksum, or whose bytes could not all be read for it, is said to do.</summary>
    public const string Mismatched = "does not match its checksum";

    /// <summary>What a file that matches its checksum and still cannot be read is said to do.</summary>
    public const string Unreadable = "matches its checksum but does not read as it should";

    public string Path => path;

    /// <summary>
    /// Reads a file of a pack, where any fault of the read is damage to the file. Bytes changed by hand fail in ways of their own,
    /// from a string of -1 letters or a number longer than any to a count past the memory there is; the code that reads them is the
    /// same for every player, and the fault goes along as the cause.
    /// </summary>
    public static T Reading<T>(string pack, string path, string fault, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (DamagedContentException)
        {
            throw;
        }
        catch (Exception exception)
        {
            throw new DamagedContentException(pack, path, fault, exception);
        }
    }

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
