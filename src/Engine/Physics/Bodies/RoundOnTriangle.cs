namespace Ridgeline.Engine.Physics;

/// <summary>
/// How a ball or a capsule lies against a triangle, worked out exactly from the closest points of its core line and the triangle.
/// The general search converges slowly on round shapes, and limbs lie on the ground in most steps of a fall.
/// </summary>
internal static class RoundOnTriangle
{
    /// <summary>Below this distance the core is taken to pierce the triangle, which the general search handles.</summary>
    private const float Piercing = 1e-5f;

    public static bool IsRound(in Convex shape) => shape.B == Vector3.Zero && shape.C == Vector3.Zero && shape.Radius > 0f;

    /// <summary>
    /// Null when the core pierces the triangle. Otherwise whether the round shape reaches the triangle, with the deepest point of the
    /// shape, the nearest of the triangle, and the direction from the shape towards the triangle.
    /// </summary>
    public static bool? Meets(in Convex round, in Convex triangle, out Vector3 onRound, out Vector3 onTriangle, out Vector3 towards)
    {
        Vector3 a = triangle.Centre + triangle.A, b = triangle.Centre + triangle.B, c = triangle.Centre + triangle.C;
        (Vector3 onCore, onTriangle) = Closest(round.Centre - round.A, round.Centre + round.A, a, b, c);
        Vector3 between = onTriangle - onCore;
        float distance = between.Length();
        (onRound, towards) = (default, default);
        if (distance < Piercing)
            return null;
        if (distance >= round.Radius)
            return false;
        towards = between / distance;
        onRound = onCore + towards * round.Radius;
        return true;
    }

    /// <summary>The closest points of a line from p to q and a triangle, for a line that does not pass through it.</summary>
    public static (Vector3 OnLine, Vector3 OnTriangle) Closest(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 onP = OnTriangle(p, a, b, c);
        (Vector3 OnLine, Vector3 OnTriangle) best = (p, onP);
        float nearest = Vector3.DistanceSquared(p, onP);
        if (p == q)
            return best;

        Vector3 onQ = OnTriangle(q, a, b, c);
        Consider(q, onQ);
        foreach ((Vector3 from, Vector3 to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
        {
            (Vector3 onLine, Vector3 onEdge) = BetweenLines(p, q, from, to);
            Consider(onLine, onEdge);
        }

        return best;

        void Consider(Vector3 onLine, Vector3 onTriangle)
        {
            float squared = Vector3.DistanceSquared(onLine, onTriangle);
            if (squared < nearest)
                (nearest, best) = (squared, (onLine, onTriangle));
        }
    }

    /// <summary>The point of the triangle nearest to a point, found by the region of the triangle's plane that it faces.</summary>
    public static Vector3 OnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, fromA = point - a;
        float abA = Vector3.Dot(ab, fromA), acA = Vector3.Dot(ac, fromA);
        if (abA <= 0f && acA <= 0f)
            return a;

        Vector3 fromB = point - b;
        float abB = Vector3.Dot(ab, fromB), acB = Vector3.Dot(ac, fromB);
        if (abB >= 0f && acB <= abB)
            return b;

        float facingC = abA * acB - abB * acA;
        if (facingC <= 0f && abA >= 0f && abB <= 0f)
            return a + ab * (abA / (abA - abB));

        Vector3 fromC = point - c;
        float abC = Vector3.Dot(ab, fromC), acC = Vector3.Dot(ac, fromC);
        if (acC >= 0f && abC <= acC)
            return c;

        float facingB = abC * acA - abA * acC;
        if (facingB <= 0f && acA >= 0f && acC <= 0f)
            return a + ac * (acA / (acA - acC));

        float facingA = abB * acC - abC * acB;
        if (facingA <= 0f && acB - abB >= 0f && abC - acC >= 0f)
            return b + (c - b) * ((acB - abB) / (acB - abB + (abC - acC)));

        float whole = facingA + facingB + facingC;
        return a + ab * (facingB / whole) + ac * (facingC / whole);
    }

    /// <summary>The closest points of two lines, each from its first point to its second.</summary>
    private static (Vector3, Vector3) BetweenLines(Vector3 p, Vector3 q, Vector3 r, Vector3 s)
    {
        Vector3 first = q - p, second = s - r, apart = p - r;
        float firstSquared = Vector3.Dot(first, first), secondSquared = Vector3.Dot(second, second);
        float alongSecond = Vector3.Dot(second, apart), alongFirst = Vector3.Dot(first, apart), across = Vector3.Dot(first, second);
        float denominator = firstSquared * secondSquared - across * across;

        // Parallel lines are met from the first line's start.
        float onFirst = denominator > 1e-12f ? Math.Clamp((across * alongSecond - alongFirst * secondSquared) / denominator, 0f, 1f) : 0f;
        float onSecond = (across * onFirst + alongSecond) / secondSquared;
        if (onSecond < 0f)
            (onFirst, onSecond) = (Math.Clamp(-alongFirst / firstSquared, 0f, 1f), 0f);
        else if (onSecond > 1f)
            (onFirst, onSecond) = (Math.Clamp((across - alongFirst) / firstSquared, 0f, 1f), 1f);
        return (p + first * onFirst, r + second * onSecond);
    }
}
