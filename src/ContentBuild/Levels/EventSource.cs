/*
 * Rewrites an event's short form into the columns of a LevelEventDefine row. Expand handles the
 * trigger first, then counts the action words: none leaves the row as it is, one fills the action
 * columns directly, and several become separate rows that this one runs. Names of targets, cameras
 * and events are resolved to ids through the scope, and durations are then looked up by those ids.
 */
using System.Text.Json;
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>An event is written as a trigger and its actions: <c>{dead: boss, send: {flee: driver}}</c>.</summary>
public static class EventSource
{
    /// <summary>
    /// Source words are the enum names in camel case, so BeforeWave is written beforeWave; renaming
    /// a member changes the source format.
    /// </summary>
    private static readonly Dictionary<string, EventTrigger> Triggers = WordsFor<EventTrigger>();
    private static readonly Dictionary<string, EventAction> Actions = WordsFor<EventAction>();

    /// <summary>An event without a trigger happens only when another runs it.</summary>
    public static bool HasTrigger(DataNode source) =>
        Triggers.Keys.Any(word => source.Find(word) is not null) || source.Sets<LevelEventDefine>(nameof(LevelEventDefine.TrigerCondition));

    public static DataNode Expand(DataNode source, int id, RowScope scope)
    {
        source = ExpandTrigger(source, scope);
        // The trigger is already in its columns here, so a group keeps it and its members receive
        // none.
        return Actions.Keys.Where(word => source.Find(word) is not null).ToArray() switch
        {
            [] => source,
            ["movie"] => ExpandAction(OutcomeSource.Take(source, id, scope), "movie", scope),
            [var word] => ExpandAction(source, word, scope),
            var words => ExpandAsGroup(source, words, scope),
        };
    }

    private static Dictionary<string, T> WordsFor<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => JsonNamingPolicy.CamelCase.ConvertName(value.ToString()));

    private static DataNode ExpandTrigger(DataNode source, RowScope scope)
    {
        // Without a trigger word the default entry has a null key, which the pattern rejects.
        if (source.Entries.FirstOrDefault(entry => Triggers.ContainsKey(entry.Key)) is not ({ } word, var subjects))
            return source;
        // Waves are given as plain numbers, other subjects as names of targets. A dead trigger on
        // targets 12 and 15 gives condition 7 and parameter "12|15".
        IEnumerable<int> parameters = Triggers[word] switch
        {
            EventTrigger.Won => [],
            EventTrigger.BeforeWave or EventTrigger.AtWave => subjects.As<int[]>(),
            _ => subjects.OneOrMany().Select(scope.Resolve<TargetDataDefine>),
        };
        return source.Without(word)
            .WithDefault(nameof(LevelEventDefine.TrigerCondition), subjects.Holding((int)Triggers[word]))
            .WithDefault(nameof(LevelEventDefine.TrigerParam), subjects.Holding(string.Join('|', parameters)));
    }

    /// <summary>
    /// Parameters depend on the action: one target to open, id#delay pairs to send, event ids to
    /// run.
    /// </summary>
    private static DataNode ExpandAction(DataNode source, string word, RowScope scope)
    {
        DataNode subjects = source[word];
        return Actions[word] switch
        {
            EventAction.Open => Doing(source, word, [scope.Resolve<TargetDataDefine>(subjects)]),
            EventAction.Movie => ExpandMovie(source, word, scope),
            EventAction.Send =>
                Doing(source, word, MessageSource.Sendings(source, scope).Select(sent => $"{sent.Id}#{sent.Delay.ToText()}")),
            _ => Doing(source, word, subjects.OneOrMany().Select(scope.Resolve<LevelEventDefine>)),
        };
    }

    private static DataNode ExpandMovie(DataNode source, string word, RowScope scope)
    {
        int[] cameras = [.. source.Each(word).Select(scope.Resolve<StoryMovieCameraDefine>)];
        // The event lasts for the sum of its cameras' times; a camera without a row adds 0.
        float seconds = cameras.Sum(camera => scope.Data.GetStoryMovieCameraByID(camera)?.CameraTime ?? 0);
        return Doing(source, word, cameras)
            .WithDefault(nameof(LevelEventDefine.HideUI), source.Holding(1))
            .WithDefault(nameof(LevelEventDefine.EventDuring), source.Holding(seconds));
    }

    /// <summary>A row holds one action. The group lasts as long as its movie, since the end of a match waits for that time.</summary>
    private static DataNode ExpandAsGroup(DataNode source, string[] words, RowScope scope)
    {
        // The outcome and HideUI leave the group, because they go to the movie's own row through
        // the timing node.
        DataNode group = source.Without([.. words, "HideUI", OutcomeSource.Key]);
        DataNode timing = source.Only("seconds", "EventDuring", "HideUI", OutcomeSource.Key);
        // Only the movie inherits the timing; other members start empty and hold just their
        // action.
        int[] members = [.. words.Select(word => scope.Resolve<LevelEventDefine>(
            (Actions[word] == EventAction.Movie ? timing : source.Emptied()).With(word, source[word])))];
        // Follows the resolving above, which supplies the ids to look up. Members of 6 and 2
        // seconds give a group of 6.
        float seconds = members.Max(member => scope.Data.GetLevelEventByID(member)!.EventDuring);
        return Doing(group, "run", members).WithDefault(nameof(LevelEventDefine.EventDuring), source.Holding(seconds));
    }

    private static DataNode Doing(DataNode source, string word, IEnumerable<int> ids) => Doing(source, word, ids.Select(id => id.ToText()));

    /// <summary>
    /// Stores the action's enum value as the type and the parameters as a list of texts.
    /// </summary>
    private static DataNode Doing(DataNode source, string word, IEnumerable<string> parameters) => source.Without(word)
        .WithDefault(nameof(LevelEventDefine.DoingType), source.Holding((int)Actions[word]))
        .WithDefault(nameof(LevelEventDefine.DoingParam), source.Holding(parameters.Select(parameter => source.Holding(parameter))));
}
