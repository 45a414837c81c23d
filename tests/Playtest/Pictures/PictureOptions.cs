/*
 * Defines the command-line arguments of the picture commands and the parsers behind them. Number,
 * List and Point build the options, and ParseNumbers reads the comma-separated text for the last
 * two. A malformed value becomes a parse error, so the command's action does not run with it. The
 * objects are shared and static, and serve both to declare an option and to look up its value.
 */
using System.CommandLine;
using Ridgeline.Desktop;

namespace Ridgeline.Playtest.Pictures;

/// <summary>The arguments that the picture commands share.</summary>
internal static class PictureOptions
{
    public static readonly Argument<string[]> Names = new("name")
    {
        Description = "One or more names; a * stands for any text. Several share one sheet.",
        Arity = ArgumentArity.OneOrMore,
    };

    public static readonly Option<PixelSize> Size = PixelSize.Option("The whole picture's size in pixels.");
    /// <summary>
    /// This time runs after a tile's set-up and before its camera is placed, so the framing fits
    /// the subject as it then is.
    /// </summary>
    public static readonly Option<float> After = Number("--after", "Seconds that the world runs before the picture is taken.", 0f);

    public static readonly Option<string> Out = new("--out")
    {
        Description = "The PNG file to write.",
        DefaultValueFactory = _ => "artifacts/picture.png",
    };

    public static readonly Option<Vector3?> From = Point("--from", "Where the camera stands.");
    public static readonly Option<Vector3?> At = Point("--at", "What the camera looks at.");

    /// <summary>
    /// The list options have no default of their own, because the usual value differs by command: a
    /// field of view is 60 for a scene, 24 in the studio and 50 for clips seen from --from. Callers
    /// supply it through ListOr.
    /// </summary>
    public static readonly Option<float[]> Fov = List("--fov", "Vertical fields of view in degrees, a tile for each.");
    public static readonly Option<float[]> Yaw = List("--yaw", "Degrees round the subject, a tile for each: 0 is from +z, 90 from +x.");
    public static readonly Option<float[]> Ages = List("--ages", "Seconds since the effect was played, a tile for each.");
    public static readonly Option<float> Pitch = Number("--pitch", "Degrees from which the camera looks down.", 16f);
    public static readonly Option<float> Zoom = Number("--zoom", "How much closer than the whole subject's framing; see --at.", 1f);
    public static readonly Option<bool> Sheet = new("--sheet") { Description = "Shows the subject from six sides." };

    /// <summary>
    /// The pattern fails on null as well as on an empty list, so an option left out gives the one
    /// usual value and callers get at least one.
    /// </summary>
    public static float[] ListOr(ParseResult given, Option<float[]> option, float usual) =>
        given.GetValue(option) is [_, ..] values ? values : [usual];

    private static Option<float> Number(string name, string description, float usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// The whole list is a single token, written without spaces, as in 0,90,180.
    /// </summary>
    private static Option<float[]> List(string name, string description) =>
        new(name) { Description = description, HelpName = "a,b,...", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseNumbers };

    private static Option<Vector3?> Point(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "x,y,z",
        CustomParser = result =>
        {
            // A wrong count is an error just as a wrong number is: 0,12 parses as two numbers and
            // is still turned down.
            if (ParseNumbers(result) is [var x, var y, var z])
                return new(x, y, z);
            result.AddError($"{name} takes three numbers, such as 0,12,-5.");
            return null;
        },
    };

    private static float[] ParseNumbers(System.CommandLine.Parsing.ArgumentResult result)
    {
        string[] parts = result.Tokens[0].Value.Split(',');
        // One bad part rejects the whole list: 0,x,90 yields an error and no numbers, not 0 and
        // 90.
        if (parts.All(part => Numbers.TryParseFloat(part, out _)))
            return [.. parts.Select(Numbers.ParseFloat)];
        result.AddError($"'{result.Tokens[0].Value}' is not a list of numbers.");
        return [];
    }
}
