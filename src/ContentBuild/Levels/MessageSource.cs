/*
 * Translates story messages from verbs into the name and parameter text of a RouteMsgDefine row.
 * Expand finds the verb in a table that pairs a message name with a Payload, the function that
 * writes the parameter. The payloads turn names into ids through the scope and join them with #
 * within a list and | between the targets and their values. Sendings reads the other end, the
 * messages that a point or event sends and how long each waits.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>A story message is written as a verb with its subjects: <c>{flee: [cook, waiter]}</c>, <c>{play: {cook: wave}}</c>.</summary>
public static class MessageSource
{
    public const string FleeMessage = "MovieTargetFlee";
    public const string PlayMessage = "MovieTargetAnimation";
    public const string SoundMessage = "MovieSound";

    /// <summary>
    /// Several verbs may share one message name and differ in the value they write, as show and
    /// hide do. The method groups name the table in which the subjects are looked up, so a verb
    /// with the wrong row type would resolve its names in the wrong table.
    /// </summary>
    private static readonly Dictionary<string, (string Name, Payload Write)> Verbs = new()
    {
        ["move"] = ("MovieTargetMove", Ids<TargetDataDefine>),
        ["scare"] = ("MovieTargetScare", Ids<TargetDataDefine>),
        ["flee"] = (FleeMessage, Ids<TargetDataDefine>),
        ["die"] = ("MovieTargetDeath", Ids<TargetDataDefine>),
        ["explode"] = ("MovieTargetExplode", Ids<TargetDataDefine>),
        ["remove"] = ("MovieTargetHideRemove", Ids<TargetDataDefine>),
        ["drop"] = ("MovieTargetDropHandItem", Ids<TargetDataDefine>),
        ["holdFire"] = ("MovieTargetStopFire", Ids<TargetDataDefine>),
        ["dieQuietly"] = ("MovieStopSendScare", Ids<TargetDataDefine>),
        ["lookAhead"] = ("MovieOpenLookNextPoint", Ids<TargetDataDefine>),
        ["lose"] = ("MovieMsgTrigerMatchEnd", Id<TargetDataDefine>),
        ["show"] = ("MovieTargetActive", AllGiven("true")),
        ["hide"] = ("MovieTargetActive", AllGiven("false")),
        ["draw"] = ("MovieTargetHandActive", AllGiven("true")),
        ["holster"] = ("MovieTargetHandActive", AllGiven("false")),
        ["fight"] = ("MovieTargetFunc", AllGiven("1")),
        ["fire"] = ("MovieTargetFunc", AllGiven("2")),
        ["play"] = (PlayMessage, EachGiven((clip, _) => clip.Text)),
        ["aim"] = ("MovieTargetAim", EachGiven(Id<TargetDataDefine>)),
        ["shoot"] = ("MovieTargetKill", EachGiven(Id<TargetDataDefine>)),
        ["reroute"] = ("MovieTargetChangeRoute", EachGiven(Id<RoutePathDefine>)),
        ["goTo"] = ("MovieTargetChangeRoutePoint", EachGiven(Whole)),
        ["jumpTo"] = ("MovieTargetTransportRoutePoint", EachGiven(Whole)),
        ["alertRadius"] = ("MovieTargetScareRange", EachGiven(Whole)),
        ["attach"] = ("MovieTargetShowParticle", EachGiven(Id<EffectDefine>)),
        ["effect"] = ("MovieParticle", Id<EffectDefine>),
        ["sound"] = (SoundMessage, (sound, _) => sound.Text + "#0"),
        ["cancel"] = ("MovieCancelMsg", Ids<RouteMsgDefine>),
    };

    private delegate string Payload(DataNode subjects, RowScope scope);

    /// <summary>
    /// A name occurs here once for each verb that uses it, so the sequence has repeats.
    /// </summary>
    public static IEnumerable<string> KnownNames => Verbs.Values.Select(verb => verb.Name);

    public static DataNode Expand(DataNode message, int id, RowScope scope)
    {
        // A message that sets its own MsgName is already in the form of the row and passes through
        // unchanged.
        if (message.Sets<RouteMsgDefine>(nameof(RouteMsgDefine.MsgName)))
            return message;
        // Exactly one verb must be present, so none and two are both errors. Keys that are not
        // verbs do not count here and stay on the message.
        if (message.Entries.Where(entry => Verbs.ContainsKey(entry.Key)).ToList() is not [var (verb, subjects)])
            throw message.Error($"a message has one of {string.Join(", ", Verbs.Keys)}");
        return message.Without(verb)
            .With(nameof(RouteMsgDefine.MsgName), subjects.Holding(Verbs[verb].Name))
            .With(nameof(RouteMsgDefine.MsgParam), subjects.Holding(Verbs[verb].Write(subjects, scope)));
    }

    /// <summary>What a route point or an event lists under <c>send</c>, each with its delay in seconds.</summary>
    public static List<(int Id, float Delay)> Sendings(DataNode sender, RowScope scope) =>
    [
        .. sender.Each("send").Select(sending => sending.Kind == DataKind.Scalar
            ? (scope.Resolve<RouteMsgDefine>(sending), 0f)
            : (scope.Resolve<RouteMsgDefine>(sending.Find("message") ?? sending.Without("after")), sending.Get("after", 0f))),
    ];

    /// <summary>
    /// Reading the number and writing it again makes a wrong value fail here instead of ending up
    /// in the parameter text.
    /// </summary>
    private static string Whole(DataNode number, RowScope scope) => number.As<int>().ToText();

    private static string Id<TRow>(DataNode name, RowScope scope) => scope.Resolve<TRow>(name).ToText();

    private static string Ids<TRow>(DataNode names, RowScope scope) =>
        string.Join('#', names.OneOrMany().Select(name => Id<TRow>(name, scope)));

    /// <summary>
    /// Repeats one value for each target, since the two lists are matched by position: targets 5
    /// and 7 under show give 5#7|true#true.
    /// </summary>
    private static Payload AllGiven(string value) =>
        (names, scope) => $"{Ids<TargetDataDefine>(names, scope)}|{string.Join('#', names.OneOrMany().Select(_ => value))}";

    /// <summary>
    /// Here the keys are the targets and the entries their values: {play: {cook: wave, waiter:
    /// bow}} with the ids 5 and 7 gives 5#7|wave#bow.
    /// </summary>
    private static Payload EachGiven(Payload value) => (values, scope) =>
    {
        // Resolving needs nodes, so each key is wrapped in one made from its entry.
        DataNode names = values.Holding(values.Entries.Select(entry => entry.Value.Holding(entry.Key)));
        return $"{Ids<TargetDataDefine>(names, scope)}|{string.Join('#', values.Entries.Select(entry => value(entry.Value, scope)))}";
    };
}
