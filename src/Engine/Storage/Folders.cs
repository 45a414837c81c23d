namespace Ridgeline.Engine.Storage;

public static class Folders
{
    /// <summary>Holds every file of the player.</summary>
    public static string Data => World.Current.Platform.DataFolder;

    /// <summary>For files that may be deleted at any time between runs.</summary>
    public static string Cache => Path.Combine(Data, "Cache");
}
