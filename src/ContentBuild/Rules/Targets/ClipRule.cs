/*
 * Gathers the clips asked of each mover, from its route's points and from play messages, and looks
 * for them in its template's animation sets. The fault falls on the point or message that asks.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.Engine.Animation;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A mover has every clip that its route or a message has it play. The game would pass over a missing one in silence.</summary>
public sealed class ClipRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level) =>
        from wave in tables.WavesOf(level)
        from mover in tables.TargetsOf(wave)
        where mover.BrainID != 0
        from cue in RouteCues(tables, wave, mover).Concat(MessageCues(tables, mover))
        where !mover.ClipSets().Any(set => Asset.Find<AnimationSet>(set)?.Find(cue.Clip) is not null)
        select new Fault(cue.Row, $"'{mover.ResourceName}' has no clip '{cue.Clip}'");

    private static IEnumerable<(object Row, string Clip)> RouteCues(TableData tables, RoundTargetDefine wave, TargetDataDefine mover) =>
        from point in tables.PointsOf(tables.RouteOf(wave, mover))
        where point.AnimationName.Length > 0
        select ((object)point, point.AnimationName);

    /// <summary>
    /// Ids stand before the '|' and clips after it, paired by position: '7#9|Run#Wave' has 7 play
    /// Run and 9 play Wave. Zip drops whatever has no partner. Messages of the whole table count,
    /// not just those this level sends.
    /// </summary>
    private static IEnumerable<(object Row, string Clip)> MessageCues(TableData tables, TargetDataDefine mover) =>
        from message in tables.RouteMsg
        where message.MsgName == MessageSource.PlayMessage
        let halves = message.MsgParam.Split('|')
        from cue in halves[0].Split('#').Zip(halves[^1].Split('#'))
        where cue.First == mover.ID.ToText()
        select ((object)message, cue.Second);
}
