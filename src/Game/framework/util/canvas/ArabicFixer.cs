using System.Text;
using Ridgeline.Engine.Drawing;

namespace mirta;

/// <summary>Prepares right-to-left text for a layout that runs from left to right.</summary>
public static class ArabicFixer
{
    private static readonly ArabicShaper Shaper = new();

    public static string Fix(string str) => Fix(str, showTashkeel: false, useHinduNumbers: true);

    public static string Fix(string str, bool showTashkeel, bool useHinduNumbers)
    {
        (Shaper.ShowsMarks, Shaper.UsesHinduDigits) = (showTashkeel, useHinduNumbers);
        return string.Join(Environment.NewLine, str.ReplaceLineEndings().Split(Environment.NewLine).Select(Shaper.Shape));
    }

    public static string Fix(string str, bool showTashkeel, bool combineTashkeel, bool useHinduNumbers)
    {
        Shaper.CombinesMarks = combineTashkeel;
        return Fix(str, showTashkeel, useHinduNumbers);
    }

    /// <summary>Without <paramref name="rtl"/> the text is mixed: words of a cased script stay, and the runs between are shaped.</summary>
    public static string Fix(string str, bool rtl)
    {
        if (rtl)
            return Fix(str);
        StringBuilder result = new(), run = new();
        foreach (string word in str.Split(' '))
        {
            if (word.Length > 0 && char.IsLower(char.ToLowerInvariant(word[word.Length / 2])))
            {
                result.Append(Fix(run.ToString())).Append(word).Append(' ');
                run.Clear();
            }
            else
            {
                run.Append(word).Append(' ');
            }
        }

        return result + Fix(run.ToString());
    }

    /// <summary>The layout wraps a shaped paragraph from its end, so its lines are put back in reverse order.</summary>
    public static void FixText(CanvasText uiText, string fixContent)
    {
        if (App.System.Language != "ar")
        {
            uiText.Text = fixContent;
            return;
        }

        (uiText.Style, uiText.FromTop) = (uiText.Style with { Align = Align.Right }, true);
        uiText.Text = string.Concat(fixContent.Split('\n')
            .SelectMany(paragraph => WrappedLines(uiText, Fix(paragraph, showTashkeel: false, useHinduNumbers: false)).Reverse())
            .Where(line => line.Length > 0)
            .Select(line => line + "\n"));
    }

    private static IEnumerable<string> WrappedLines(CanvasText uiText, string paragraph)
    {
        uiText.Text = paragraph;
        IReadOnlyList<int> starts = uiText.Layout.LineStarts;
        return starts.Zip(starts.Skip(1).Append(paragraph.Length), (start, end) => paragraph[start..end]);
    }
}
