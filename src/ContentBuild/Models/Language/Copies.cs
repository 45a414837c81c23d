/*
 * Works out where the repetitions of a part go. Of finds the one key that names a way of repeating
 * and hands over to its method, which yields a Copy for each index; Reflections separately gives
 * the scales for mirror images. The sequences are lazy and evaluate formulas or draw random
 * numbers as they run, so going through one twice may give different copies.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>One repetition of a part: a turn on the spot, a move after the part is placed, and its indexes i, j and k.</summary>
internal readonly record struct Copy(Vector3 Indexes, Matrix4x4 Move, float Yaw = 0f);

/// <summary>The ways of repeating a part.</summary>
internal static class Copies
{
    private static readonly string[] Ways = ["row", "grid", "ring", "scatter", "each"];
    public static readonly string[] Keys = [.. Ways, "step", "around", "clear", "mirror"];

    /// <summary>A part that does not repeat still sees the indexes of the group round it.</summary>
    public static string[] IndexNames(Part part) => part.Has("grid") ? ["i", "j", "k"] : Ways.Any(part.Has) ? ["i"] : [];

    /// <summary>
    /// Without a way there is still one copy, unmoved. Two or more ways match no pattern but the
    /// last, which throws.
    /// </summary>
    public static IEnumerable<Copy> Of(Part part) => Ways.Where(part.Has).ToArray() switch
    {
        [] => [new(Vector3.Zero, Matrix4x4.Identity)],
        ["row"] => Row(part),
        ["grid"] => Grid(part),
        ["ring"] => Ring(part),
        ["scatter"] => Scatter(part),
        ["each"] => part.Rows("each", 3, 4).Select((row, i) => Shifted(i, new(row), row.ElementAtOrDefault(3))),
        _ => throw part.Node.Error("a part repeats in one way only; wrap it in a group for another"),
    };

    /// <summary>The scale of the part itself and of each of its mirror images.</summary>
    public static IEnumerable<Vector3> Reflections(Part part) => part.Directions("mirror").Aggregate(
        (IEnumerable<Vector3>)[Vector3.One],
        (images, axis) => images.Concat(images.Select(image => image * (Vector3.One - 2f * Vector3.Abs(axis)))));

    /// <summary>
    /// The small addition saves counts that rounding left just short, so 2.9995 gives 3 copies; a
    /// negative count gives none.
    /// </summary>
    private static IEnumerable<int> Count(float count) => Enumerable.Range(0, Math.Max((int)(count + 1e-3f), 0));

    private static Copy Shifted(int index, Vector3 offset, float yaw = 0f) =>
        new(new(index, 0, 0), Matrix4x4.CreateTranslation(offset), yaw);

    /// <summary>
    /// The step is evaluated again for each copy, so a random one differs between copies. The first
    /// stays in place, as its index is 0.
    /// </summary>
    private static IEnumerable<Copy> Row(Part part) =>
        Count(part.Number("row", 0f)).Select(i => Shifted(i, part.Triple("step", Vector3.Zero) * i));

    private static IEnumerable<Copy> Grid(Part part)
    {
        Vector3 counts = Vector3.Truncate(part.Triple("grid", Vector3.One) + new Vector3(1e-3f));
        Vector3 step = part.Scope.Triple(part.Node["step"]);
        // Centres the grid: 3 along x gives a middle of 1, so the copies land at -1, 0 and 1
        // steps.
        Vector3 middle = (counts - Vector3.One).Flat / 2f;
        return from i in Count(counts.X)
               from j in Count(counts.Y)
               from k in Count(counts.Z)
               let indexes = new Vector3(i, j, k)
               select new Copy(indexes, Matrix4x4.CreateTranslation((indexes - middle) * step));
    }

    private static IEnumerable<Copy> Ring(Part part)
    {
        float[] ring = part.Scope.Numbers(part.Node["ring"], 1, 2);
        // With an arc, both ends are occupied: 5 copies over 90 degrees stand 22.5 apart. A full
        // circle divides by the count itself, 45 degrees for 8, so that the last copy does not
        // land on the first.
        float degrees = ring is [var count, var arc] ? arc / MathF.Max(count - 1f, 1f) : 360f / ring[0];
        Vector3 axis = part.Direction("around", Vector3.Up);
        return Count(ring[0]).Select(i => new Copy(new(i, 0, 0), Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis, degrees * i))));
    }

    private static IEnumerable<Copy> Scatter(Part part)
    {
        Vector3 scatter = part.Triple("scatter", Vector3.Zero);
        Vector3 centre = part.Triple("at", part.Triple("on", Vector3.Zero));
        Bounds[] clearings =
            [.. part.Rows("clear", 4, 4).Select(area => Bounds.Around(new(area[0], 0, area[1]), new(area[2], 1, area[3])))];
        RandomSource random = part.Scope.Random;
        // The three numbers are the count, then the spread along x and z. Numbers are drawn before
        // the clearings are checked, so a clearing removes copies without shifting the others, and
        // fewer than the count may remain.
        return Count(scatter.X)
            .Select(i => Shifted(i, new((random.Value - 0.5f) * scatter.Y, 0, (random.Value - 0.5f) * scatter.Z), random.Value * 360f))
            .Where(copy => !clearings.Any(clearing => clearing.Contains((centre + copy.Move.Translation).Flat)));
    }
}
