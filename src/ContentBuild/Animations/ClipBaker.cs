/*
 * Samples a clip's sparse keys into one Vector4 track per channel. Bake first resolves what the
 * clip is like, then ReadKeys builds a pose for each key time, TrackOf turns each dial into a
 * KeyTrack that spans the whole clip, and FrameAt evaluates those tracks once per frame. Reaches
 * are solved by the Skeleton as part of each frame, so the result holds only turns, moves and
 * scales. A set without a rig can be baked as long as none of its clips reaches.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

namespace Ridgeline.ContentBuild.Animations;

/// <param name="Facts">The length, and what else the game reads as written.</param>
internal sealed record BakedClip(DataNode Facts, Dictionary<Channel, Vector4[]> Tracks);

/// <summary>Turns a clip's keys into evenly spaced poses.</summary>
internal sealed class ClipBaker(DataNode set, Skeleton? skeleton)
{
    private const float FramesPerSecond = 30f;
    /// <summary>
    /// Short clips are sampled more densely: 0.5 seconds gives 15 intervals at the frame rate,
    /// which is raised to 48, so 49 poses.
    /// </summary>
    private const int LeastFrames = 48;

    private readonly DataNode? poses = set.Find("poses");

    public BakedClip Bake(DataNode written)
    {
        // Comes before the check of allowed keys, which does not list 'like' because Resolve has
        // removed it.
        DataNode clip = Resolve(written, depth: 0);
        clip.AllowOnly("keys", "base", "over", "length", "seconds", "loop", "symmetric", "mirror", "reverse", "ease", "pace", "events");
        // The result is dropped; the events travel on as written, inside the facts.
        clip.Get<ClipEvent[]>("events", []);
        SortedDictionary<float, Pose> keys = ReadKeys(clip, out float length);
        Dictionary<Dial, KeyTrack> tracks = keys.Values.SelectMany(pose => pose.Keys).Distinct()
            .ToDictionary(dial => dial, dial => TrackOf(dial, keys, length, clip));

        // Keys are timed against 'length', playback against 'seconds'. With length 1 and seconds
        // 2, 61 poses are spread over key times 0 to 1.
        float seconds = clip.Get("seconds", length);
        int last = Math.Max((int)(seconds * FramesPerSecond), LeastFrames);
        Dictionary<Channel, Vector4>[] frames = [.. Enumerable.Range(0, last + 1)
            .Select(frame => FrameAt(tracks, length * (clip.Get("reverse", false) ? last - frame : frame) / last))];
        // Each frame is made from the same tracks and so has the same channels, which lets the
        // first frame's keys stand for the rest.
        return new(
            clip.Without("keys").With("length", DataNode.Scalar(clip.File, clip.Line, seconds.ToText())),
            frames[0].Keys.ToDictionary(channel => channel, channel => Shortened([.. frames.Select(frame => frame[channel])])));
    }

    /// <summary>
    /// A channel that stays within 1e-5 of its first value is stored as that single value.
    /// </summary>
    private static Vector4[] Shortened(Vector4[] track) =>
        track.All(value => Vector4.Distance(value, track[0]) < 1e-5f) ? [track[0]] : track;

    /// <summary>
    /// Ensures a key at 0 and one at the full length, so at least two, which KeyTrack needs. In a
    /// looping clip of length 2, a turn set only at 1 gets its neutral value at 0 and again at 2.
    /// </summary>
    private static KeyTrack TrackOf(Dial dial, SortedDictionary<float, Pose> keys, float length, DataNode clip)
    {
        List<(float Time, Setting Setting)> own =
            [.. keys.Where(key => key.Value.ContainsKey(dial)).Select(key => (key.Key, key.Value[dial]))];
        bool loops = clip.Get("loop", false);
        if (own[0].Time > 0f)
            own.Insert(0, (0f, own[0].Setting with { Value = StartOf(dial, own, length, loops) }));
        if (own[^1].Time < length)
            own.Add((length, loops ? own[0].Setting : own[^1].Setting));

        // The clip's ease is the last resort, after those of the joint and of the key.
        Easing? ease = clip.Get<Easing?>("ease", null);
        return new([.. own.Select(key => (key.Time, key.Setting with { Ease = key.Setting.Ease ?? ease }))], loops);
    }

    /// <summary>For a dial that neither the base nor the first key sets.</summary>
    private static Vector3 StartOf(Dial dial, List<(float Time, Setting Setting)> own, float length, bool loops) =>
        loops && own[^1].Time == length ? own[^1].Setting.Value : dial.HasNeutral ? dial.Neutral : own[0].Setting.Value;

    /// <summary>A clip that is <c>like</c> another, or is just its name, has all that it does not write itself.</summary>
    private DataNode Resolve(DataNode clip, int depth)
    {
        // A bare scalar is itself the name of the clip to copy; a map without 'like' ends the
        // chain.
        if ((clip.Kind == DataKind.Scalar ? clip : clip.Find("like")) is not { } like)
            return clip;
        // A chain without repeats cannot be longer than the number of clips, so a greater depth
        // means a cycle.
        if (depth > set["clips"].Entries.Count)
            throw like.Error($"'{like.Text}' is like itself");
        DataNode original = Resolve(set["clips"].Find(like.Text) ?? throw like.Error($"there is no clip '{like.Text}'"), depth + 1);
        return clip == like
            ? original
            : clip.Without("like").Entries.Aggregate(original, (merged, entry) => merged.With(entry.Key, entry.Value));
    }

    /// <summary>
    /// The order of steps matters: the base lies under the keys, the symmetric half is copied from
    /// them, 'over' then clears joints in both halves, and 'mirror' flips the finished result, held
    /// joints included.
    /// </summary>
    private SortedDictionary<float, Pose> ReadKeys(DataNode clip, out float length)
    {
        (float Time, DataNode Node)[] written = [.. (clip.Find("keys")?.Entries ?? [])
            .Select(entry => (DataNode.Scalar(entry.Value.File, entry.Value.Line, entry.Key).As<float>(), entry.Value))];
        // Without a written length the last key's time is used; a clip with no keys then gets 0
        // and is refused. The local copy exists because a lambda cannot capture an out parameter.
        float end = length = clip.Get("length", written.Select(key => key.Time).DefaultIfEmpty().Max());
        if (length <= 0f || written.Any(key => key.Time < 0f || key.Time > end))
            throw clip.Error("a clip needs a length above 0 that holds all its keys");

        Pose basis = Pose.Named(clip.Find("base"), poses);
        // Has to be built before the loop, since a key at time 0 is laid into the basis pose
        // itself.
        Pose neutral = NeutralFor(written.Select(key => key.Node)).Overlay(basis);
        SortedDictionary<float, Pose> keys = new() { [0f] = basis };
        foreach ((float time, DataNode node) in written)
        {
            Pose pose = keys.TryGetValue(time, out Pose? known) ? known : keys[time] = [];
            // An empty key, or one that names a pose, is a whole pose: dials set by other keys
            // return to base or neutral here. A key that only lists joints leaves the other dials
            // to their own curves.
            pose.Overlay(node.IsEmpty || node.Entries.Count == 0 || node.Find("pose") is not null ? neutral : [])
                .Overlay(Pose.Read(node, poses));
            foreach (Dial dial in pose.Keys.ToArray())
                pose[dial] = pose[dial] with { Ease = pose[dial].Ease ?? node.Get<Easing?>("ease", null) };
        }

        if (clip.Get("symmetric", false))
            AddMirroredHalf(keys, length / 2f);
        Override(keys, Pose.Named(clip.Find("over"), poses));
        return clip.Get("mirror", false) ? new(keys.ToDictionary(key => key.Key, key => key.Value.Mirrored())) : keys;
    }

    /// <summary>
    /// Covers each dial that some key sets and that has a neutral value. Ease is cleared so that
    /// the key using this pose can supply its own.
    /// </summary>
    private Pose NeutralFor(IEnumerable<DataNode> keys)
    {
        Pose neutral = [];
        foreach ((Dial dial, Setting setting) in keys.SelectMany(key => Pose.Read(key, poses)).Where(entry => entry.Key.HasNeutral))
            neutral[dial] = setting with { Value = dial.Neutral, Ease = null };
        return neutral;
    }

    /// <summary>
    /// With length 1, the keys at 0 and 0.25 are mirrored to 0.5 and 0.75, and anything already
    /// written there wins. The array is needed because the loop adds to the dictionary it reads.
    /// </summary>
    private static void AddMirroredHalf(SortedDictionary<float, Pose> keys, float half)
    {
        foreach ((float time, Pose pose) in keys.Where(key => key.Key < half).ToArray())
            keys[time + half] = pose.Mirrored().Overlay(keys.GetValueOrDefault(time + half, []));
    }

    /// <summary>Holds the joints of a pose still through the clip, whatever its keys say about them.</summary>
    private static void Override(SortedDictionary<float, Pose> keys, Pose held)
    {
        // Clears by joint, not by dial, so a held turn also removes that joint's reach. Held
        // settings go in at time 0 alone, and TrackOf extends them to the end.
        HashSet<string> targets = [.. held.Keys.Select(dial => dial.Target)];
        foreach (Pose pose in keys.Values)
            pose.Keys.Where(dial => targets.Contains(dial.Target)).ToList().ForEach(dial => pose.Remove(dial));
        keys[0f].Overlay(held);
    }

    private Dictionary<Channel, Vector4> FrameAt(Dictionary<Dial, KeyTrack> tracks, float time)
    {
        Dictionary<Channel, Vector4> frame = [];
        List<Reach> reaches = [];
        foreach (((string target, Property property), KeyTrack track) in tracks)
        {
            if (property == Property.Turn)
                frame[new(target, ChannelKind.Turn)] = Quaternion.FromEuler(track.At(time)).AsVector4();
            else if (property is Property.Move or Property.Scale)
                frame[new(target, property == Property.Move ? ChannelKind.Move : ChannelKind.Scale)] = track.At(time).AsVector4();
            else if (property == Property.Reach)
                reaches.Add(new(target, track, track.At(time), Read(target, Property.Turn), Read(target, Property.Bend)));
        }

        // Has to follow the loop: solving reads the turns and moves of the joints above from the
        // finished frame, and overwrites the turns of the limb.
        if (reaches.Count > 0)
            (skeleton ?? throw reaches[0].Track.Source.Error("a reach needs the file's 'rig'")).Solve(frame, reaches);
        return frame;

        Vector3 Read(string target, Property property) => tracks.GetValueOrDefault(new(target, property))?.At(time) ?? Vector3.Zero;
    }
}
