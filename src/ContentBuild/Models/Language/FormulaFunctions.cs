/*
 * Picks a function by its name and the number and kind of its arguments, trying the forms that
 * accept words or colours before handing all-number calls to Calculate. Formula has evaluated the
 * arguments beforehand, so the branch that "if" rejects has still drawn its random numbers.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>
/// The index of "nth" counts from 0 and wraps: nth(4; a; b; c) gives b.
/// </summary>
internal static class FormulaFunctions
{
    /// <summary>Null when there is no such function for these arguments.</summary>
    public static Value? Call(string name, Value[] arguments, Scope scope) => (name, arguments) switch
    {
        ("if", [var condition, var yes, var no]) => condition.IsTrue ? yes : no,
        ("not", [var condition]) => Value.Of(!condition.IsTrue),
        ("pick", _) => arguments[scope.Random.Range(0, arguments.Length)],
        ("nth", [{ IsNumber: true } index, _, ..]) => arguments[1 + (int)Scalar.Wrap(index.Number, arguments.Length - 1)],
        ("mix", [var from, var to, { IsNumber: true } share]) when scope.Palette.Find(from) is { } a && scope.Palette.Find(to) is { } b =>
            Value.Of(Colour.Mix(a, b, share.Number)),
        ("alpha", [var word, { IsNumber: true } alpha]) when scope.Palette.Find(word) is { } colour =>
            Value.Of(colour with { A = alpha.Number }),
        _ when arguments.All(argument => argument.IsNumber) =>
            Calculate(name, [.. arguments.Select(argument => argument.Number)], scope.Random) is { } number ? new(number) : null,
        _ => null,
    };

    /// <summary>
    /// Angles are in degrees. A wrong count of arguments gives null, as an unknown name does, which
    /// breaks the formula.
    /// </summary>
    private static float? Calculate(string name, float[] numbers, RandomSource random) => (name, numbers) switch
    {
        ("min", _) => numbers.Min(),
        ("max", _) => numbers.Max(),
        ("abs", [var x]) => MathF.Abs(x),
        ("floor", [var x]) => MathF.Floor(x),
        ("round", [var x]) => MathF.Round(x),
        ("sqrt", [var x]) => MathF.Sqrt(x),
        ("sin", [var degrees]) => MathF.Sin(degrees * Scalar.ToRadians),
        ("cos", [var degrees]) => MathF.Cos(degrees * Scalar.ToRadians),
        ("atan", [var rise, var run]) => MathF.Atan2(rise, run) * Scalar.ToDegrees,
        ("mix", [var from, var to, var share]) => float.Lerp(from, to, share),
        ("rand", [var bottom, var top]) => random.Range(bottom, top),
        _ => null,
    };
}
