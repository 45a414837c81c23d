namespace Kx.Data;

/// <summary>
/// The sentences with which a start stops when it cannot use one of its files: which file, what is wrong with it, and what the
/// player can do. They are meant for the player, so they hold no word of the code and nothing that the system says.
/// </summary>
public static class UnusableFile
{
    private const string StartAgain = "and start the game again";

    public static string IsFolder(string path) =>
        $"{path} is a folder, where the game keeps a file of its own; move the folder away {StartAgain}.";

    /// <summary>What stands where the game makes the new copy of a file before it takes the file's place.</summary>
    public static string IsInTheWay(string path) => $"{path} is in the way of a file the game writes; move it away {StartAgain}.";

    /// <summary>A folder in the file's place is named as such.</summary>
    public static string CannotRead(string path) =>
        Directory.Exists(path) ? IsFolder(path) : $"The game cannot read its file {path}; move the file away {StartAgain}.";

    public static string IsFileInFoldersPlace(string path) =>
        $"{path} is a file, where the game keeps a folder of its own; move the file away {StartAgain}.";

    /// <summary>A folder in the file's place, or a file in the place of a folder that holds it, is named as such.</summary>
    public static string CannotWrite(string path) => Directory.Exists(path)
        ? IsFolder(path)
        : FileAbove(path) is { } file
            ? IsFileInFoldersPlace(file)
            : $"The game cannot write its file {path}; free some room on the disk or let the game write there, {StartAgain}.";

    private static string? FileAbove(string path)
    {
        for (string? folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return folder;
        }

        return null;
    }

    public static string CannotKeepFiles(string folder) =>
        $"The game cannot keep its files in {folder}, since it cannot write there; let it write there or choose another folder, {StartAgain}.";

    public static string MissingFromInstallation(string name) => $"The game's {name} is missing from its installation; install the game again.";

    public static string DamagedInInstallation(string name) => $"The game's {name} is damaged in its installation; install the game again.";

    public static string NotUnpacked(string name, string folder) =>
        $"The game's {name} could not be unpacked into {folder}; free some room there {StartAgain}, or install the game again.";

    /// <summary>The file was put back from the shipped data, and still cannot be read.</summary>
    public static string DamagedAfterPutBack(string path) =>
        $"The game's data in {path} cannot be read, not even as it came with the game; install the game again.";
}
