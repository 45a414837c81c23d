namespace Ridgeline.ContentBuild.Sounds;

/// <summary>A tone, or another sound, and when it is struck.</summary>
internal sealed class SoundLayer : Tone
{
    /// <summary>Of a fully scattered strike's pitch, either way.</summary>
    private const float ScatteredOctaves = 0.3f;

    public DataNode? Use { get; set; }
    public float Pitch { get; set; } = 1f;
    public float Gain { get; set; } = 1f;
    public float Pan { get; set; }

    public float[] At { get; set; } = [0f];
    public float Every { get; set; }
    public int? Times { get; set; }
    public Melody? Notes { get; set; }
    public float Scatter { get; set; }

    /// <summary>In a loop, a pattern that gives no <see cref="Times"/> repeats until the loop is full.</summary>
    public IEnumerable<Strike> Strikes(float loopSeconds, RandomSource random)
    {
        Melody pattern = Notes ?? Melody.OneBeat;
        float round = pattern.Steps * Every;
        int rounds = Times ?? (round > 0f ? Math.Max((int)MathF.Round(loopSeconds / round), 1) : 1);
        float Stray() => Scatter * random.Range(-1f, 1f);
        return
            from start in At
            from repeat in Enumerable.Range(0, rounds)
            from note in pattern.Notes
            select new Strike(
                start + repeat * round + (note.Step + MathF.Abs(Stray())) * Every,
                Pitch * note.Pitch * float.Exp2(Stray() * ScatteredOctaves),
                Notes is null ? null : note.Steps * Every + Release,
                Gain * (1f - MathF.Abs(Stray()) / 2f),
                Scalar.Clamp(Pan + Stray(), -1f, 1f));
    }
}

/// <param name="Seconds">How long a note is held, with its release.</param>
internal readonly record struct Strike(float Time, float Pitch, float? Seconds, float Gain, float Pan);
