using Ridgeline.Engine.Tweens;

public static class CountingText
{
    /// <summary>Runs through the whole numbers, on game time. With nothing to count, the text stays as it is.</summary>
    public static void CountUp(this TextWidget text, int from, int to, float seconds)
    {
        if (to > from)
            Tween.Value(from, to, seconds, value => text.Text = MathF.Floor(value).ToText("F0"));
    }
}
