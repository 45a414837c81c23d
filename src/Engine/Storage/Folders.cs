namespace Ridgeline.Engine.Storage;

public static class Folders
{
    /// <summary>Holds every file of the player.</summary>
    public static string Data => World.Current.Platform.DataFolder;

    /// <summary>Makes the folder when it is missing, and throws as the file system does when it takes no files.</summary>
    public static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }
}
