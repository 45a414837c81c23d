namespace Kx.Data;

public interface ILocalIO<T> where T : class
{
    bool WriteToLocalFileSystem(T? toBeSaved, bool crypto);

    bool AppendToLocalFileSystem(T? toBeSaved, bool crypto);

    /// <summary>A new record, or null when it cannot be read. The argument only names the file and the type.</summary>
    T? ReadFromLocalFileSystem(T tobeLoaded, bool decrypto);
}
