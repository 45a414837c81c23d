/*
 * Turns the finger's distance from the crosshair into an aim ratio between min and max, by one of
 * two curves. Callers pick a curve through getParam and then use it only as an IAiming. Both
 * curves hold no state, so one shared instance of each is enough.
 */
using Ridgeline.Engine.Tweens;

public enum AimParamType { Linear, InOutCubic }

/// <summary>How the aim's ratio grows with the finger's distance. The clamp counts in radii.</summary>
public interface IAiming
{
    float getRatio(float min, float max, float clamp, float radius, float distance);
}

public static class AimParamMgr
{
    private static readonly IAiming Linear = new LinearAiming();
    private static readonly IAiming InOutCubic = new InOutCubicAiming();

    /// <summary>
    /// A value other than Linear gets the cubic curve.
    /// </summary>
    public static IAiming getParam(AimParamType type) => type == AimParamType.Linear ? Linear : InOutCubic;
}

public sealed class LinearAiming : IAiming
{
    /// <summary>
    /// Stays at min inside one radius, then rises evenly to max at clamp radii: with a clamp of 3,
    /// a finger at 2 radii is halfway. A clamp of 1 leaves no width to divide by, so that case is
    /// answered first.
    /// </summary>
    public float getRatio(float min, float max, float clamp, float radius, float distance) => (distance / radius) switch
    {
        < 1f => min,
        var radii when radii > clamp => max,
        _ when clamp == 1f => 1f,
        var radii => Scalar.Mix(min, max, Scalar.Fraction(1f, clamp, radii)),
    };
}

public sealed class InOutCubicAiming : IAiming
{
    /// <summary>
    /// Unlike the linear curve, this one starts to rise at distance zero; Clamp01 holds it at max
    /// beyond clamp radii.
    /// </summary>
    public float getRatio(float min, float max, float clamp, float radius, float distance) =>
        Scalar.Mix(min, max, Easing.CubicInOut.At(Scalar.Clamp01(distance / (clamp * radius))));
}
