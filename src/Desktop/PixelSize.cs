/*
 * Defines the --size option and turns its text into a pair of pixel sides. Parse checks the form
 * and the range; a size built in code, such as the default, does not pass through it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Ridgeline.Desktop;

/// <summary>A size as a command line gives it: <c>--size 1280x720</c>.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 64;
    private const int Largest = 8192;

    public static implicit operator Vector2(PixelSize size) => new(size.Width, size.Height);

    public static Option<PixelSize> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => new(1280, 720),
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static PixelSize Parse(ArgumentResult result)
    {
        // The split must give exactly two parts, so 1280x720 passes while 1280, 1280x720x2 and
        // 1280X720 fail.
        if (result.Tokens[0].Value.Split('x') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height))
            return new(width, height);
        result.AddError($"A size is written as 1280x720, with sides from {Smallest} to {Largest}.");
        return default;
    }

    private static bool IsSide(string text, out int side) => Numbers.TryParseInt(text, out side) && side is >= Smallest and <= Largest;
}
