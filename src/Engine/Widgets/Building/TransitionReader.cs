/*
 * Turns written moves into the tracks of a transition. WithTheme first merges in a shared
 * transition of the theme, then Add sorts the moves and AddMove spreads each over one track for
 * every widget and channel it touches. The tracks are gathered in a dictionary, so several moves
 * of the same thing follow one another on a single track.
 */
using Ridgeline.Engine.Tweens;

namespace Ridgeline.Engine.Widgets;

internal static class TransitionReader
{
    /// <summary>Adds the transition to the component, and starts it if it plays by itself.</summary>
    public static void Add(Panel component, string name, DataNode written, Func<DataNode, Widget> findPart)
    {
        DataNode settings = WithTheme(written);
        settings.AllowOnly("auto", "loop", "labels", "moves");
        Dictionary<(Widget, Channel), Track> tracks = [];
        // Sorted so that each track receives its moves by starting time. Moves that start together
        // keep their written order.
        foreach (DataNode move in (settings.Find("moves")?.Items ?? []).OrderBy(move => move.Get("start", 0f)))
        {
            move.AllowOnly("of", "start", "time", "ease", "from", "to");
            // A move that names no part acts on the component itself.
            foreach (Widget widget in move.Find("of")?.As<DataNode[]>().Select(findPart) ?? [component])
                AddMove(tracks, widget, move);
        }

        Transition transition = new(component, name, [.. tracks.Values], settings.Get<Dictionary<string, float>>("labels", []))
        {
            Loops = settings.Get("loop", false),
        };
        component.Add(transition);
        if (settings.Get("auto", false))
            transition.Play();
    }

    /// <summary>A transition may be a theme's by name, or <c>use</c> one and add labels and moves to it.</summary>
    private static DataNode WithTheme(DataNode written)
    {
        // Plain text is the name of a shared transition, used as it stands.
        if (written is { Kind: DataKind.Scalar, IsEmpty: false })
            return Theme.Current.TransitionOf(written);
        if (written.Find("use") is not { } name)
            return written;
        DataNode shared = Theme.Current.TransitionOf(name);
        // Layering replaces a list as a whole, so the moves are joined by hand, the shared ones
        // first. Labels are maps and merge by key.
        IEnumerable<DataNode> moves = new[] { shared, written }.SelectMany(part => part.Find("moves")?.Items ?? []);
        return Layering.Over(shared, written.Without("use")).With("moves", DataNode.List(written.File, written.Line, moves));
    }

    private static void AddMove(Dictionary<(Widget, Channel), Track> tracks, Widget widget, DataNode move)
    {
        // A channel may appear on either side or both, and is handled once. With tint under "from"
        // and both tint and scale under "to", tint gets two ends and scale a null start.
        foreach ((string key, DataNode value) in move.EntriesOf("from").Concat(move.EntriesOf("to")).DistinctBy(entry => entry.Key))
        {
            Channel channel = DataNode.Scalar(value.File, value.Line, key).As<Channel>();
            if (channel == Channel.Amount && widget is not PictureWidget)
                throw value.Error("only an image, a loader or a graph has an amount");
            // Keeps the track that an earlier move made for this pair, if there is one.
            tracks.TryAdd((widget, channel), new(widget, channel));
            tracks[(widget, channel)].Add(
                move.Get("start", 0f),
                move.Get("time", 0f),
                move.Get("ease", Easing.QuadOut),
                ValueOf(channel, move.Find("from")?.Find(key)),
                ValueOf(channel, move.Find("to")?.Find(key)));
        }
    }

    /// <summary>
    /// Gives all channels one type, so that a track need not know which it has. A single number
    /// fills all four parts: 0.5 becomes (0.5, 0.5, 0.5, 0.5). Null means that this end was not
    /// written.
    /// </summary>
    private static Vector4? ValueOf(Channel channel, DataNode? written) => written is null ? null : channel switch
    {
        Channel.Scale or Channel.Shift => written.As<Vector2>().AsVector4(),
        Channel.Tint => Theme.Current.ColourOf(written).Channels,
        _ => new Vector4(written.As<float>()),
    };
}
