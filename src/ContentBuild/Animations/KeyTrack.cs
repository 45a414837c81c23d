using Ridgeline.Engine.Tweens;

namespace Ridgeline.ContentBuild.Animations;

/// <summary>One dial over the time of a clip.</summary>
internal sealed class KeyTrack
{
    private readonly (float Time, Setting Setting)[] keys;
    private readonly Curve[] axes;

    /// <param name="keys">From time 0 to the clip's length.</param>
    public KeyTrack((float Time, Setting Setting)[] keys, bool loops)
    {
        this.keys = keys;
        float length = keys[^1].Time;

        // A key beyond each end sets the slope there: carried round the seam of a loop, otherwise at rest.
        Vector3 drift = keys[^1].Setting.Value - keys[0].Setting.Value;
        (float Time, Vector3 Value)[] padded =
        [
            (keys[^2].Time - length, loops ? keys[^2].Setting.Value - drift : keys[0].Setting.Value),
            .. keys.Select(key => (key.Time, key.Setting.Value)),
            (keys[1].Time + length, loops ? keys[1].Setting.Value + drift : keys[^1].Setting.Value),
        ];
        axes = [.. Enumerable.Range(0, 3).Select(axis => new Curve([.. padded.Select(key => new Vector2(key.Time, key.Value[axis]))]))];
    }

    public DataNode Source => keys[0].Setting.Source;
    public string? Frame => keys.Select(key => key.Setting.Frame).FirstOrDefault(frame => frame is not null);

    public Vector3 At(float time)
    {
        int next = Math.Max(Array.FindIndex(keys, key => key.Time >= MathF.Min(time, keys[^1].Time)), 1);
        ((float start, Setting from), (float end, Setting to)) = (keys[next - 1], keys[next]);
        return to.Ease is { } ease
            ? Vector3.Lerp(from.Value, to.Value, ease.At(Scalar.Fraction(start, end, time)))
            : new(axes[0].At(time), axes[1].At(time), axes[2].At(time));
    }
}
