namespace Ridgeline.Engine.Audio;

/// <summary>How a sound reaches the listener.</summary>
/// <param name="Gain">For the left and the right ear.</param>
/// <param name="Clarity">1 leaves the sound as it is; less takes off its highs, as distance does.</param>
internal readonly record struct Hearing(Vector2 Gain, float Clarity)
{
    public static readonly Hearing Direct = new(Vector2.One, 1f);

    /// <summary>Even a sound straight to one side leaves something for the other ear.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Metres within which a sound moves to the middle, so that one at the listener's own position has no side.</summary>
    private const float HeadRoom = 2f;

    private const float HalfClearDistance = 250f;

    public static Hearing Of(Vector3 place, Transform ears, float reach)
    {
        Vector3 offset = ears.DirectionToLocal(place - ears.Position);
        float distance = offset.Length();
        float pan = WidestPan * offset.X / MathF.Max(distance, HeadRoom);
        Vector2 sides = Vector2.SquareRoot(new(1f - pan, 1f + pan));
        return new(sides * reach / (reach + distance), HalfClearDistance / (HalfClearDistance + distance));
    }
}
