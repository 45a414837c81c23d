namespace Ridgeline.ContentBuild.Sounds;

/// <summary>A word for each step: a note such as F#3, a chord joined by +, x for a beat, - to hold, and . to rest.</summary>
internal sealed class Melody(int steps, IReadOnlyList<Melody.Note> notes) : IFromData<Melody>
{
    public static readonly Melody OneBeat = new(1, [new(0, 1, 1f)]);

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    private const int SemitonesToA4 = 4 * 12 + 9;

    public int Steps => steps;
    public IReadOnlyList<Note> Notes => notes;

    public static Melody FromData(DataNode node)
    {
        string[] words = node.Text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        IEnumerable<Note> written =
            from step in Enumerable.Range(0, words.Length)
            where words[step] is not ("-" or ".")
            let held = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count()
            from name in words[step].Split('+')
            select new Note(step, held, PitchOf(name) ?? throw node.Error($"'{name}' is not a note such as F#3"));
        return new(words.Length, [.. written]);
    }

    private static float? PitchOf(string name)
    {
        if (name == "x")
            return 1f;
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '8' and var octave])
            return null;
        int semitones = (octave - '0') * 12 + Letters.IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return float.Exp2((semitones - SemitonesToA4) / 12f);
    }

    /// <param name="Pitch">As a factor on A4.</param>
    public readonly record struct Note(int Step, int Steps, float Pitch);
}
