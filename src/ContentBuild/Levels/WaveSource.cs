/*
 * Turns one wave into its row and the rows of its targets, their effects and their routes. The
 * constructor declares the targets, and Expand later adds the wave first and then each target,
 * whose routes are appended to the lists of that same wave object. Expand therefore relies on the
 * names of the whole level being declared.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>One wave of a level. Its targets can be named from the moment it is made; their rows come with <see cref="Expand"/>.</summary>
public sealed class WaveSource(DataNode source, Presets kinds, RowScope scope)
{
    private readonly List<NamedRow> targets = scope.DeclareAll(TableSchema.Of<TargetDataDefine>(), source["targets"]);

    public List<TargetDataDefine> Expand(int id)
    {
        RoundTargetDefine wave = scope.Add<RoundTargetDefine>(id, source.Without("targets")
            .WithDefault(nameof(RoundTargetDefine.TargetIDs), source.Holding(targets.Select(target => target.Id))));
        return [.. targets.Select(target => AddTarget(wave, target.Id, kinds.Apply(target.Source, "kind")))];
    }

    private TargetDataDefine AddTarget(RoundTargetDefine wave, int id, DataNode written)
    {
        (DataNode columns, DataNode effects) =
            written.Without("route", "movieRoute").Split<TargetDataDefine, TargetEffectConfigureDefine>();
        // RouteType defaults to the target's own id, so that the routes made for it match this
        // target and not its neighbours.
        TargetDataDefine target =
            scope.Add<TargetDataDefine>(id, columns.WithDefault(nameof(TargetDataDefine.RouteType), written.Holding(id)));
        if (effects.Entries.Count > 0)
            scope.Add<TargetEffectConfigureDefine>(id, effects);

        if (target.BrainID != 0)
            MakeMover(wave, target, written);
        else if ((written.Find("route") ?? written.Find("movieRoute")) is { } route)
            throw route.Error("only a target with a brain follows a route");
        return target;
    }

    /// <summary>
    /// Gives a target with a brain its route, in the list of its camp. The camp is looked up from
    /// the target's finished row, so that row must be added first.
    /// </summary>
    private void MakeMover(RoundTargetDefine wave, TargetDataDefine target, DataNode written)
    {
        bool isEnemy = scope.Data.CampOf(target) == Camp.Enemy;
        if (isEnemy && !written.Sets<TargetDataDefine>(nameof(TargetDataDefine.IsRealTarget)))
            target.IsRealTarget = 1;

        // A target without a route gets one with a single waiting point, which AddFor then places
        // where the target stands.
        DataNode standStill = written.Holding([written.Holding(-1).Under("wait")]);
        (isEnemy ? wave.TargetRouteIDs : wave.FriendRouteIDs).Add(RouteSource.AddFor(target, written.Find("route") ?? standStill, scope));
        if (written.Find("movieRoute") is { } movieRoute)
            (isEnemy ? wave.TargetMovieRouteIDs : wave.FriendMovieRouteIDs).Add(RouteSource.AddFor(target, movieRoute, scope));
    }
}
