namespace Ridgeline.Engine.Maths;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Unit => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Interpolates with the fraction held within 0 and 1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

        public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float maxStep)
        {
            float distance = Vector3.Distance(from, goal);
            return distance <= maxStep || distance == 0f ? goal : from + (goal - from) * (maxStep / distance);
        }

        /// <summary>Degrees, from 0 to 180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.ToDegrees;

        public Vector3 Along(Vector3 direction) => direction.Unit * Vector3.Dot(vector, direction.Unit);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public Vector3 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Unit * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Unit => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;
    }
}
