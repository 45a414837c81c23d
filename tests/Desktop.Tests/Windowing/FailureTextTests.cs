/*
 * Checks how FailureText.Lines fits a failure sentence into a box of limited width and height. The
 * theory runs overlong sentences against those limits and looks for fragments that must survive;
 * the two facts compare exact lines.
 */
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests.Windowing;

public sealed class FailureTextTests
{
    /// <summary>A folder of about the length, in pieces that a file system takes, ending in "/end".</summary>
    private static string Folder(int length, string piece) =>
        "/tmp/" + string.Concat(Enumerable.Repeat(piece + "/", Math.Max(1, (length - 9) / (piece.Length + 1)))) + "end";

    /// <summary>
    /// Each row holds the folder, the sentence with {0} for it, and the fragments to keep. Folder
    /// names with spaces let a path break across lines, and the last row is too long without any
    /// path, so the text itself must be cut.
    /// </summary>
    public static TheoryData<string, string, string[]> LongReasons => new()
    {
        {
            Folder(300, new('a', 100)), "Ridgeline cannot write to its data folder '{0}'; choose another with --data.",
            ["Ridgeline cannot write to its data folder '/tmp/aaa", "aaa/end'; choose another with --data."]
        },
        {
            Folder(4000, new('a', 199)), "The game cannot write its file {0}/player.bin; free some room on the disk, and start the game again.",
            ["/tmp/aaa", "aaa/end/player.bin;", "start the game again."]
        },
        { Folder(4000, "a a a a"), "The game cannot keep its files in {0}, since it cannot write there.", ["/tmp/a a", "a a/end,", "write there."] },
        { Folder(4000, "a a a a"), "{0} {0} {0}", ["/tmp/a a", "a a/end"] },
        { "short", string.Concat(Enumerable.Repeat("Word ", 1000)) + "end.", ["Word Word", "end."] },
    };

    [Theory]
    [MemberData(nameof(LongReasons))]
    public void AReasonThatNamesALongFolderFitsTheBoxWithBothEndsOfThePathKept(string folder, string sentence, string[] kept)
    {
        string lines = FailureText.Lines(string.Format(sentence, folder), folder);

        Assert.All(lines.Split('\n'), line => Assert.InRange(line.Length, 1, FailureText.LineLength));
        Assert.InRange(lines.Split('\n').Length, 1, FailureText.MostLines);
        // Line breaks become spaces because wrapping may split a fragment.
        Assert.All(kept, part => Assert.Contains(part, lines.Replace('\n', ' ')));
    }

    /// <summary>
    /// The sentence holds the absolute path while Lines is given the relative one, so both forms
    /// must be recognised. The expected text calls Shortened because the full path depends on the
    /// working directory.
    /// </summary>
    [Fact]
    public void AFolderGivenAsARelativePathIsShortenedAlsoWhereItIsNamedInFull()
    {
        string folder = string.Join('/', Enumerable.Repeat(new string('b', 50), 4));

        string lines = FailureText.Lines($"The game cannot read its file {Path.GetFullPath(folder)}/player.bin.", folder);

        Assert.Equal(["The game cannot read its file", $"{FailureText.Shortened(Path.GetFullPath(folder), FailureText.LongestPath)}/player.bin."],
            lines.Split('\n'));
    }

    /// <summary>
    /// The first line has 53 characters and "does" would make it 58; the second has 48 and
    /// "window)." would make it 57.
    /// </summary>
    [Fact]
    public void AShortSentenceIsOnlyWrapped()
    {
        const string Reason = "Ridgeline needs OpenGL 3.3, which the graphics driver does not offer (no context could be made for the window).";

        Assert.Equal(["Ridgeline needs OpenGL 3.3, which the graphics driver", "does not offer (no context could be made for the", "window)."],
            FailureText.Lines(Reason, "/tmp/data").Split('\n'));
    }
}
