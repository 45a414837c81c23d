namespace Ridgeline.Engine.Assets;

/// <summary>Built content: read-only files with "/" in their paths.</summary>
public interface IContentSource
{
    IEnumerable<string> Paths { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);
}
