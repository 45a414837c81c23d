using System.Text.RegularExpressions;

/// <summary>Searches that add to the caller's list. A search that fails adds nothing.</summary>
public static class FileUtils
{
    /// <summary>Takes a wildcard pattern, and enters sub-folders.</summary>
    public static void searchAllFiles(string dirPath, string pattern, List<FileInfo> container) =>
        Search(dirPath, container, folder => folder.EnumerateFiles(pattern, SearchOption.AllDirectories));

    public static void searchMatchedFiles(string dirPath, string reg_pattern, List<FileInfo> container) =>
        Search(dirPath, container, folder => folder.EnumerateFiles().Where(file => Regex.IsMatch(file.Name, reg_pattern)));

    public static void searchMatchedDirectory(string dirPath, string reg_pattern, List<DirectoryInfo> container) =>
        Search(dirPath, container, folder => folder.EnumerateDirectories().Where(child => Regex.IsMatch(child.Name, reg_pattern)));

    private static void Search<T>(string dirPath, List<T> container, Func<DirectoryInfo, IEnumerable<T>> find)
    {
        try
        {
            container.AddRange(find(new(dirPath)).ToArray());
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is ArgumentException)
        {
            // To the caller, a folder that cannot be searched holds nothing.
        }
    }
}
