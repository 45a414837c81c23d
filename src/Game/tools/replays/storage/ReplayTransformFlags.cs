/*
 * Heads a transform record as 16 bits, naming its parts and precision.
 */
namespace SceneReplay;

[Flags]
public enum ReplayTransformFlags : short
{
    LowPrecision = 1,
    Position = 2,
    Rotation = 4,
    Scale = 8,
    LocalPosition = 16,
    LocalRotation = 32,
    PosIntPrecision = 64,
    ScaIntPrecision = 128,
}
