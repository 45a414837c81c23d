/*
 * Reads and writes one transform step: a 16-bit flags word, then the position, rotation and scale
 * that the flags name. Reading shifts the old targets into the last values before it takes new
 * ones, and the writers work from those fields. Both forms go through Write, which fixes the order
 * of the parts, and differ only in the flags and encoders they pass to it.
 */
namespace SceneReplay.Core.Parser;

[ReplayComponentParser(ReplayComponentKind.ReplayTransform)]
public sealed class ReplayTransformParser : ReplayTwoFormParser
{
    private const int BitsPerAngle = 10;
    private const int AngleSteps = (1 << BitsPerAngle) - 1;

    /// <summary>The other switches act only while this one is set.</summary>
    public static bool Optimize;

    public static bool OptimizeLow, OptimizeLowFlexible, OptimizeQuat, OptimizeIncremental;

    public ReplayTransformFlags targetFlags;
    public Vector3 lastPosition, targetPosition, lastScale, targetScale;
    public Quaternion lastRotation, targetRotation;

    protected override bool IsOptimized => Optimize;

    private bool IsLow => targetFlags.HasFlag(ReplayTransformFlags.LowPrecision);

    public override void OnReplayDeserialize(ReplayState state)
    {
        // Looks at targetFlags when it is called, so the flags must be read first.
        Vector3 ReadVector() => IsLow ? state.ReadVec3LowPrecision() : state.ReadVec3();
        targetFlags = (ReplayTransformFlags)state.Read16();
        (lastPosition, lastRotation, lastScale) = (targetPosition, targetRotation, targetScale);
        // A part that the flags leave out keeps its target, so its last and target values are then
        // equal.
        if (targetFlags.HasFlag(ReplayTransformFlags.Position))
            targetPosition = ReadVector();
        if (targetFlags.HasFlag(ReplayTransformFlags.Rotation))
            targetRotation = IsLow ? state.ReadQuatLowPrecision() : state.ReadQuat();
        if (targetFlags.HasFlag(ReplayTransformFlags.Scale))
            targetScale = ReadVector();
    }

    /// <summary>
    /// With OptimizeIncremental a vector goes out as its change, so 5 after 3 is written as 2;
    /// rotations are written whole.
    /// </summary>
    public override void OnReplaySerializeOpt(ReplayState state) => Write(
        state,
        targetFlags | ReplayTransformFlags.LowPrecision,
        (now, last) => WriteOptimized(state, OptimizeIncremental ? now - last : now),
        rotation => WriteOptimized(state, rotation));

    protected override void WritePlain(ReplayState state)
    {
        if (IsLow)
            Write(state, targetFlags, (now, _) => state.WriteLowPrecision(now), state.WriteLowPrecision);
        else
            Write(state, targetFlags, (now, _) => state.Write(now), state.Write);
    }

    private static void WriteOptimized(ReplayState state, Vector3 value)
    {
        // In the flexible mode one component out of range sends the whole vector to 32 bits.
        if (OptimizeLow && (!OptimizeLowFlexible || (FitsLow(value.X) && FitsLow(value.Y) && FitsLow(value.Z))))
            state.WriteLowPrecision(value);
        else
            state.WriteFloatByInt32(value);
    }

    private static void WriteOptimized(ReplayState state, Quaternion rotation)
    {
        if (OptimizeQuat)
            state.Write(Pack(rotation.Euler));
        else if (OptimizeLow)
            state.WriteLowPrecision(rotation);
        else
            state.WriteFloatByInt32(rotation);
    }

    /// <summary>
    /// Passes -128 up to 32767 / 256, just under 128: 127.99 gives 32765.44 and fits, 128 gives
    /// 32768 and does not.
    /// </summary>
    private static bool FitsLow(float value) => value * ReplayState.LowPrecisionSteps is >= short.MinValue and <= short.MaxValue;

    /// <summary>
    /// X takes bits 20 to 29, Y bits 10 to 19 and Z bits 0 to 9.
    /// </summary>
    private static int Pack(Vector3 angles) => Steps(angles.X) << 2 * BitsPerAngle | Steps(angles.Y) << BitsPerAngle | Steps(angles.Z);

    /// <summary>
    /// Adding a full turn lifts small negative angles above zero before the remainder: -90 becomes
    /// 270, which is 767.25 steps, cut to 767.
    /// </summary>
    private static int Steps(float degrees) => (int)((degrees + 360f) % 360f / 360f * AngleSteps);

    private void Write(
        ReplayState state, ReplayTransformFlags flags, Action<Vector3, Vector3> writeVector, Action<Quaternion> writeRotation)
    {
        // Tests the field and not the parameter, since the optimised flags have LowPrecision added
        // and are never zero.
        if (targetFlags == 0)
            return;
        state.Write((short)flags);
        if (flags.HasFlag(ReplayTransformFlags.Position))
            writeVector(targetPosition, lastPosition);
        if (flags.HasFlag(ReplayTransformFlags.Rotation))
            writeRotation(targetRotation);
        if (flags.HasFlag(ReplayTransformFlags.Scale))
            writeVector(targetScale, lastScale);
    }
}
