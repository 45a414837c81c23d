/// <summary>
/// Easing curves. Each takes the total change, the time so far, the length of the whole curve and the start value, and gives
/// the value at that time. Every family is one accelerating curve from 0 to 1, turned round or joined to itself.
/// </summary>
public static class Ease
{
    /// <summary>
    /// Halfway it gives 0.25. The curves here expect p from 0 to 1, which the two CalcProgress
    /// methods and the shifts in Out, InOut and OutIn provide.
    /// </summary>
    private static readonly Func<float, float> Quad = static p => p * p;
    /// <summary>
    /// Starts at 1 - cos 0 = 0 and ends at 1 - cos(π/2) = 1; halfway it stands at about 0.293.
    /// </summary>
    private static readonly Func<float, float> Sine = static p => 1f - MathF.Cos(p * MathF.PI / 2f);
    private static readonly Func<float, float> Cubic = static p => p * p * p;
    private static readonly Func<float, float> Quart = static p => MathF.Pow(p, 4f);
    private static readonly Func<float, float> Quint = static p => MathF.Pow(p, 5f);
    /// <summary>
    /// Doubles with each tenth of progress: 2^-10, about 0.001, at p = 0, then 2^-5 = 0.03125
    /// halfway and exactly 1 at p = 1.
    /// </summary>
    private static readonly Func<float, float> Expo = static p => MathF.Pow(2f, 10f * (p - 1f));
    /// <summary>
    /// A quarter of the unit circle, about 0.134 halfway. A p beyond 1 would make the root's
    /// operand negative and the result NaN, so progress has to be clamped before it comes here.
    /// </summary>
    private static readonly Func<float, float> Circ = static p => 1f - MathF.Sqrt(1f - p * p);

    /// <summary>
    /// Clamping holds a curve at its end value once elapsed passes delay, and at its start value
    /// while elapsed is negative. The delay has to be above 0, since 0 / 0 is NaN in float
    /// division.
    /// </summary>
    public static float CalcProgress(float elapsed, float delay) => Scalar.Clamp01(elapsed / delay);

    /// <summary>
    /// Counts in halves of the run, for the two-part curves: with a delay of 2, an elapsed time of
    /// 0.5 gives 0.5 and 1.5 gives 1.5. Below 1 is the first half, from 1 to 2 the second.
    /// </summary>
    public static float CalcProgressInHalf(float elapsed, float delay) => Scalar.Clamp(elapsed / (delay / 2f), 0f, 2f);

    /// <summary>
    /// The first argument is the change, not the end value: to go from 5 to 15, pass variation 10
    /// and offset 5, which gives 10 at half time.
    /// </summary>
    public static float Linear(float variation, float elapsed, float delay, float offset) =>
        offset + variation * CalcProgress(elapsed, delay);

    /// <summary>
    /// Another name for QuadOut, so a change to that curve changes this one too.
    /// </summary>
    public static float Swing(float variation, float elapsed, float delay, float offset) => QuadOut(variation, elapsed, delay, offset);

    public static float QuadIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Quad(CalcProgress(elapsed, delay));

    /// <summary>
    /// Fast first, then slowing: at half time 0.75 of the change is done, against 0.25 for QuadIn.
    /// </summary>
    public static float QuadOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quad, CalcProgress(elapsed, delay));

    /// <summary>
    /// The joined curves need CalcProgressInHalf; with CalcProgress they would stop at the middle
    /// of the change, because progress would end at 1 instead of 2.
    /// </summary>
    public static float QuadInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quad, CalcProgressInHalf(elapsed, delay));

    public static float QuadOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quad, CalcProgressInHalf(elapsed, delay));

    public static float SineIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Sine(CalcProgress(elapsed, delay));

    public static float SineOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Sine, CalcProgress(elapsed, delay));

    public static float SineInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Sine, CalcProgressInHalf(elapsed, delay));

    public static float SineOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Sine, CalcProgressInHalf(elapsed, delay));

    public static float CubicIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Cubic(CalcProgress(elapsed, delay));

    public static float CubicOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Cubic, CalcProgress(elapsed, delay));

    public static float CubicInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Cubic, CalcProgressInHalf(elapsed, delay));

    public static float CubicOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Cubic, CalcProgressInHalf(elapsed, delay));

    public static float QuartIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Quart(CalcProgress(elapsed, delay));

    public static float QuartOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quart, CalcProgress(elapsed, delay));

    public static float QuartInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quart, CalcProgressInHalf(elapsed, delay));

    public static float QuartOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quart, CalcProgressInHalf(elapsed, delay));

    public static float QuintIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Quint(CalcProgress(elapsed, delay));

    public static float QuintOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quint, CalcProgress(elapsed, delay));

    public static float QuintInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quint, CalcProgressInHalf(elapsed, delay));

    public static float QuintOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quint, CalcProgressInHalf(elapsed, delay));

    public static float ExpoIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Expo(CalcProgress(elapsed, delay));

    public static float ExpoOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Expo, CalcProgress(elapsed, delay));

    public static float ExpoInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Expo, CalcProgressInHalf(elapsed, delay));

    public static float ExpoOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Expo, CalcProgressInHalf(elapsed, delay));

    public static float CircIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Circ(CalcProgress(elapsed, delay));

    public static float CircOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Circ, CalcProgress(elapsed, delay));

    public static float CircInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Circ, CalcProgressInHalf(elapsed, delay));

    public static float CircOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Circ, CalcProgressInHalf(elapsed, delay));

    /// <summary>
    /// Turns the curve round in both time and value, so an accelerating curve becomes a slowing
    /// one. For Quad at 0.5 that is 1 - 0.25 = 0.75.
    /// </summary>
    private static float Out(Func<float, float> curve, float progress) => 1f - curve(1f - progress);

    /// <summary>
    /// Plays the curve and then its turned form, each over half the time and half the change. With
    /// Quad, 0.5 gives 0.25 / 2 = 0.125, and 1.5 gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curve, float half) => (half < 1f ? curve(half) : 1f + Out(curve, half - 1f)) / 2f;

    /// <summary>
    /// The opposite order, so motion is slowest around the middle. With Quad, 0.5 gives 0.75 / 2 =
    /// 0.375, and 1.5 gives (1 + 0.25) / 2 = 0.625.
    /// </summary>
    private static float OutIn(Func<float, float> curve, float half) => (half < 1f ? Out(curve, half) : 1f + curve(half - 1f)) / 2f;
}
