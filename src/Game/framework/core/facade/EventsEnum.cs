namespace KxCore;

/// <summary>The names of the framework's own notifications.</summary>
public static class EventsEnum
{
    /// <summary>The tables are loaded.</summary>
    public const string STARTUP = "startup";

    /// <summary>The data is ready, and the lobby may be entered.</summary>
    public const string CONFIG_READ = "cred";

    /// <summary>A practice result panel has returned to the level list.</summary>
    public const string READY = "ready";
}
