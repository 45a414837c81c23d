namespace Ridgeline.Engine.Animation;

/// <summary>Evenly spaced poses. Places in a clip are fractions of its length, and may run past either end.</summary>
/// <param name="tracks">For each of the set's channels, its values over time; empty for one that the clip leaves alone.</param>
public sealed class Clip(string name, DataNode facts, Channel[] channels, Vector4[][] tracks)
{
    private readonly List<ClipEvent> events = facts.Get<List<ClipEvent>>("events", []);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = facts["length"].As<float>();

    public bool Loops { get; } = facts.Get("loop", false);

    /// <summary>The ground speed, in metres a second, at which the feet do not slide; 0 for a clip that stays in place.</summary>
    public float Pace { get; } = facts.Get("pace", 0f);

    /// <summary>All users of a clip share its events, so one that is already there is not added again.</summary>
    public void AddEvent(ClipEvent added)
    {
        if (!events.Contains(added))
            events.Add(added);
    }

    internal bool Drives(int channel) => tracks[channel].Length > 0;

    internal float Fold(float place) => Loops ? Scalar.Wrap(place, 1f) : Scalar.Clamp01(place);

    /// <param name="place">From 0 to 1.</param>
    internal Vector4 ValueAt(int channel, float place, Vector4 fallback)
    {
        Vector4[] track = tracks[channel];
        if (track.Length < 2)
            return track.Length == 0 ? fallback : track[0];
        float frame = place * (track.Length - 1);
        int before = Math.Min((int)frame, track.Length - 2);
        return channels[channel].Mix(track[before], track[before + 1], frame - before);
    }

    internal void SendEvents(SceneObject receiver, float from, float to, bool loops)
    {
        for (int index = 0; index < events.Count; index++)
        {
            float place = Scalar.Clamp01(events[index].Time / Length);
            bool leavesFromIt = from == place && (to > from ? from == 0f : to < from && from == 1f);
            if (leavesFromIt || Passes(place, from, to, loops))
                receiver.Send(events[index].Method, events[index].Argument);
        }
    }

    /// <summary>Whether a step, forward or backward, arrives at or beyond the place.</summary>
    internal static bool Passes(float place, float from, float to, bool loops)
    {
        (float before, float after) = to >= from ? (from - place, to - place) : (place - from, place - to);
        return loops ? MathF.Floor(after) > MathF.Floor(before) : before < 0f && after >= 0f;
    }
}
