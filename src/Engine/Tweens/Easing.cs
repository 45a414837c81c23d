namespace Ridgeline.Engine.Tweens;

/// <summary>The pace of a change. <c>In</c> starts slowly, <c>Out</c> ends slowly, and <c>Back</c> overshoots.</summary>
public enum Easing
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    SineIn,
    SineOut,
    SineInOut,
    BackIn,
    BackOut,
}

public static class EasingCurves
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the change is done at this fraction of its time, which is held within 0 and 1.</summary>
    public static float At(this Easing easing, float fraction) => fraction switch
    {
        <= 0f => 0f,
        >= 1f => 1f,
        _ => Between(easing, fraction),
    };

    private static float Between(Easing easing, float t) => easing switch
    {
        Easing.QuadIn => t * t,
        Easing.QuadOut => Out(Easing.QuadIn, t),
        Easing.QuadInOut => InOut(Easing.QuadIn, t),
        Easing.CubicIn => t * t * t,
        Easing.CubicOut => Out(Easing.CubicIn, t),
        Easing.CubicInOut => InOut(Easing.CubicIn, t),
        Easing.SineIn => 1f - float.CosPi(t / 2f),
        Easing.SineOut => Out(Easing.SineIn, t),
        Easing.SineInOut => InOut(Easing.SineIn, t),
        Easing.BackIn => t * t * (t + Overshoot * (t - 1f)),
        Easing.BackOut => Out(Easing.BackIn, t),
        _ => t,
    };

    private static float Out(Easing inward, float t) => 1f - inward.At(1f - t);

    private static float InOut(Easing inward, float t) => (t < 0.5f ? inward.At(2f * t) : 1f + Out(inward, 2f * t - 1f)) / 2f;
}
