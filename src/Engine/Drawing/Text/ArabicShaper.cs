namespace Ridgeline.Engine.Drawing;

/// <summary>
/// Readies one line of Arabic for <see cref="TextLayout"/>, which sets words from left to right but joins and orders the
/// letters within each word itself. So the words change places here, and the letters stay as they are.
/// </summary>
public sealed class ArabicShaper
{
    private const char Shadda = '\u0651';

    public bool ShowsMarks { get; set; }

    /// <summary>Puts the doubling mark before the vowel mark of the same letter, so that the two are drawn as one.</summary>
    public bool CombinesMarks { get; set; } = true;

    public bool UsesHinduDigits { get; set; }

    /// <summary>Spaces at the end stay there, since they part the line from what follows it.</summary>
    public string Shape(string line)
    {
        string words = line.TrimEnd(' ');
        return string.Join(' ', Enumerable.Reverse(words.Split(' ')).Select(ShapeWord)) + line[words.Length..];
    }

    private static bool IsMark(char letter) => letter is >= '\u064B' and <= '\u0652';

    private string ShapeWord(string word)
    {
        char[] letters = [.. word.Where(letter => ShowsMarks || !IsMark(letter))];
        for (int index = 0; index < letters.Length; index++)
        {
            if (UsesHinduDigits && char.IsAsciiDigit(letters[index]))
                letters[index] += (char)('\u0660' - '0');
            else if (CombinesMarks && index > 0 && letters[index] == Shadda && IsMark(letters[index - 1]))
                (letters[index - 1], letters[index]) = (letters[index], letters[index - 1]);
        }

        return new(letters);
    }
}
