namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// The failure box's sentence, laid out to fit a small screen. The box keeps a line whole however wide, so a sentence that names a
/// long path would run off the screen, and one wide enough would give a box too large to be made at all.
/// </summary>
public static class FailureText
{
    /// <summary>In characters, some 8 pixels wide at the box's type: beside its sign, the line stays within a screen 640 pixels wide.</summary>
    public const int LineLength = 56;

    /// <summary>Enough for any of the game's sentences, with room to spare on a screen 360 pixels high.</summary>
    public const int MostLines = 8;

    /// <summary>
    /// In characters: the start and the end of a path say most about where it is, and a folder so shortened leaves room on its line
    /// for the name of the game's file inside it.
    /// </summary>
    public const int LongestPath = 32;

    /// <summary>The box's type may have no ellipsis.</summary>
    private const string Gap = "...";

    /// <summary>The data folder is shortened in its middle wherever it is named, as given and in full, and so is any other long word.</summary>
    public static string Lines(string reason, string dataFolder)
    {
        foreach (string folder in Spellings(dataFolder).Where(folder => folder.Length > LongestPath).OrderByDescending(folder => folder.Length))
            reason = reason.Replace(folder, Shortened(folder, LongestPath), StringComparison.Ordinal);
        List<string> lines = Wrapped(reason.Split(' ').Select(word => Shortened(word, LineLength)));
        if (lines.Count > MostLines)
            lines = [.. lines.Take(MostLines - 2), Gap, lines[^1]];
        return string.Join('\n', lines);
    }

    /// <summary>Keeps more of the end, which holds the name of the file.</summary>
    public static string Shortened(string text, int length)
    {
        if (text.Length <= length)
            return text;
        int start = (length - Gap.Length) / 3;
        return string.Concat(text.AsSpan(0, start), Gap, text.AsSpan(text.Length - (length - Gap.Length - start)));
    }

    private static List<string> Wrapped(IEnumerable<string> words)
    {
        List<string> lines = [""];
        foreach (string word in words)
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return lines;
    }

    private static string[] Spellings(string folder)
    {
        try
        {
            return [folder, Path.GetFullPath(folder)];
        }
        catch (ArgumentException)
        {
            return [folder];
        }
    }
}
