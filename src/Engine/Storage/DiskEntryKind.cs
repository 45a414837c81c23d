namespace Ridgeline.Engine.Storage;

public enum DiskEntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket.</summary>
    Other,

    /// <summary>The system would not say, as for a folder that may not be looked into.</summary>
    Unknown,
}
