namespace Ridgeline.ContentBuild.Models;

/// <summary>What a formula gives: a number, or a word such as a colour, a model's name or the text of a sign.</summary>
internal readonly record struct Value(float Number, string? Word = null)
{
    public bool IsNumber => Word is null;
    public bool IsTrue => IsNumber ? Number != 0f : Word is not ("" or "none");

    public static Value Of(bool truth) => new(truth ? 1f : 0f);

    public static Value Of(string word) => new(0f, word);

    public static Value Of(Colour colour) => Of(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(colour.Packed).ToString("X8"));

    public override string ToString() => Word ?? Number.ToText();
}
