using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>Turns what a movie's event says under <c>skipTo</c> into a <see cref="LevelState"/>, with ids in place of names.</summary>
public static class OutcomeSource
{
    public const string Key = "skipTo";

    /// <summary>Files the outcome, if there is one, and gives back the rest of the event.</summary>
    public static DataNode Take(DataNode movie, int eventId, RowScope scope)
    {
        if (movie.Find(Key) is not { } outcome)
            return movie;
        outcome.AllowOnly("targets", "obstacles", "effects");
        DataNode state = outcome.Emptied()
            .With(nameof(LevelState.m_TargetStates), Listed<TargetDataDefine>("targets", (id, source) => Target(id, source, scope)))
            .With(nameof(LevelState.m_ObstacleStates), Listed<SceneObjectDefine>("obstacles", Placed))
            .With(nameof(LevelState.m_ParticleStates), Listed<EffectDefine>("effects", Effect));
        // Binding reports a wrong key or value now, with its line.
        LevelState.From(state);
        scope.MovieOutcomes[eventId] = state;
        return movie.Without(Key);

        DataNode Listed<TRow>(string section, Func<DataNode, DataNode, DataNode> stateOf) => outcome.Holding(
            from entry in outcome.Find(section)?.Entries ?? []
            select stateOf(entry.Value.Holding(scope.Resolve<TRow>(entry.Value.Holding(entry.Key))), entry.Value));
    }

    private static DataNode Placed(DataNode id, DataNode source) => Pose.Expand(source, nameof(ObstacleState.rotation))
        .Without("at", "shown")
        .With(nameof(ObstacleState.id), id)
        .With(nameof(ObstacleState.position), source["at"])
        .WithDefault(nameof(ObstacleState.active), source.Find("shown"));

    private static DataNode Target(DataNode id, DataNode source, RowScope scope) => Placed(id, source)
        .Without("route", "point", "play")
        .WithDefault(nameof(TargetState.routeId), source.Find("route")?.Holding(scope.Resolve<RoutePathDefine>(source["route"])))
        .WithDefault(nameof(TargetState.routePointIndex), source.Find("point"))
        .WithDefault(nameof(TargetState.animationName), source.Find("play"));

    private static DataNode Effect(DataNode id, DataNode seconds) =>
        seconds.Under(nameof(ParticleState.time)).With(nameof(ParticleState.effectID), id);
}
