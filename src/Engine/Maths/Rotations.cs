namespace Ridgeline.Engine.Maths;

/// <summary>Euler angles are degrees, applied z, x, y. Positive x pitches down. In <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians);

        /// <summary>Turns z to the direction, keeping y upward. A zero direction gives no rotation.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.Looking(direction, Vector3.Up);

        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            Vector3 z = direction.Unit;
            Vector3 x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Unit, to.Unit);
            if (axis.Unit == Vector3.Zero)
                axis = Vector3.Cross(from.Unit, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>Interpolates along the shorter arc, with the fraction held within 0 and 1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public static Quaternion TurnTowards(Quaternion from, Quaternion goal, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, goal);
            return angle <= maxDegrees ? goal : Quaternion.Mix(from, goal, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 right = rotation * Vector3.Right, up = rotation * Vector3.Up, forward = rotation * Vector3.Forward;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about one axis; yaw takes it all.
                return level < 1e-4f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new(Degrees(pitch), Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(right.Y, up.Y)));
            }
        }
    }

    // Rounding noise below zero would otherwise read back as almost 360.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Wrap(radians * Scalar.ToDegrees, 360f);
}
