namespace Ridgeline.ContentBuild.Sounds;

/// <summary>Reverberation: eight delay lines that feed one another, half of them heard on each side.</summary>
internal sealed class Room
{
    /// <summary>In samples at size 1. They share no factor, so their echoes never line up into a ring.</summary>
    private static readonly int[] Delays = [601, 773, 1031, 1277, 1559, 1879, 2203, 2617];

    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    public float Seconds { get; set; } = 1f;

    public float Mix { get; set; } = 0.25f;

    /// <summary>1 is a hall; at 4 the echoes come back singly, as from houses and hills.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>From 0 to 1: how much of the highs survives each reflection.</summary>
    public float Brightness { get; set; } = 0.45f;

    public void Apply(Span<Vector2> frames)
    {
        float[][] lines = [.. Delays.Select(delay => new float[(int)(delay * Size) | 1])];
        float[] kept = [.. lines.Select(line => Signal.Amplitude(-60f * Signal.Seconds(line.Length) / Seconds))];
        Span<float> echoes = stackalloc float[Delays.Length];
        Span<int> heads = stackalloc int[Delays.Length];
        foreach (ref Vector2 frame in frames)
        {
            float sum = 0f;
            for (int line = 0; line < lines.Length; line++)
            {
                echoes[line] += (lines[line][heads[line]] * kept[line] - echoes[line]) * Brightness;
                sum += echoes[line];
            }

            // Taking a quarter of the sum from each line mixes all eight without gaining or losing energy.
            float input = (frame.X + frame.Y) / 2f - sum / 4f;
            for (int line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = echoes[line] + input;
                heads[line] = heads[line] + 1 == lines[line].Length ? 0 : heads[line] + 1;
            }

            frame += Mix / 2f * new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }
}
