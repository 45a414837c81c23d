/*
 * Acts on whole waves: shows targets, switches their colliders, stops the clock, places the wooden
 * men and hands out routes. The display of wave 0 is split in two calls, RoundTargetDisplay first
 * and OpenHideTargetInRound for those held back, while later waves appear whole in the first call.
 * Showing, colliders and routes start from Living, so dead targets are passed over even though
 * they stay in the wave's list.
 */
using kalvo;
using Mirta;
using SoilderCampType = BaseAIController.SoilderCampType;

public sealed partial class TargetManager
{
    /// <summary>
    /// Values of the row's EnterLevelHide, which counts for wave 0 only.
    /// </summary>
    private const int ShownAtOnce = 0;
    private const int ShownWhenPlayStarts = 2;
    private const int RangeDepths = GlobalConstans.PistolLevelRowMax;
    private const int RangeSections = GlobalConstans.PistolLevelWidthSectionCount;

    /// <summary>Shows the wave, except for those of the first wave who come on later.</summary>
    public void RoundTargetDisplay(int round)
    {
        // In wave 0 a target with EnterLevelHide 2 waits for OpenHideTargetInRound, and one with 1
        // is activated by neither method. In wave 1 the value is ignored.
        foreach (TargetObject target in Living(round).Where(target => round != 0 || target.m_targetData.EnterLevelHide == ShownAtOnce))
            target.Activate();
    }

    public void OpenHideTargetInRound(int round)
    {
        if (round != 0)
            return;
        foreach (TargetObject target in Living(round).Where(target => target.m_targetData.EnterLevelHide == ShownWhenPlayStarts))
            target.Activate();
    }

    /// <inheritdoc cref="TargetObject.ActivateCollider"/>
    public void RoundCollisionActive(int round, bool enable)
    {
        foreach (TargetObject target in Living(round).Where(target => target.isRealTarget))
            target.ActivateCollider(enable);
    }

    /// <summary>Switches the colliders of those that a bullet passes through.</summary>
    public void RoundCollisionActiveByExistAlways(int round, bool enable)
    {
        foreach (TargetObject target in Living(round).Where(target => !target.IsExistAlways))
            target.targetCtrl.IfAlive()?.ActivateAllCollider(enable);
    }

    /// <summary>Stops game time, for all waves alike.</summary>
    public void PauseRoundAnim(int round) => Clock.Scale = 0f;

    /// <summary>Spreads the wooden men over the range, two to a depth.</summary>
    public void InitPistolLevelTarget(int round)
    {
        // Holds the section drawn for each depth in the first pass, rows 0 to RangeDepths - 1. In
        // the second pass row RangeDepths + 1 reads entry 1.
        int[] sections = new int[RangeDepths];
        // A copy, so that taking out the men already placed leaves the wave's own list whole.
        List<TargetObject> candidates = [.. FoundTarget(round)];
        for (int row = 0; row < 2 * RangeDepths && candidates.Count > 0; row++)
        {
            TargetObject candidate = candidates[Chance.Range(0, candidates.Count)];
            // An unfit draw uses up its row and stays among the candidates. The loop still ends,
            // after at most 2 * RangeDepths draws.
            if (candidate.IsDead || !candidate.woodenCtrl.IsAlive())
                continue;
            int section = row < RangeDepths ? Chance.Range(0, RangeSections) : DrawSectionBeside(sections[row - RangeDepths]);
            if (row < RangeDepths)
                sections[row] = section;
            candidate.woodenCtrl.Init(row, section);
            candidates.Remove(candidate);
        }
    }

    /// <summary>Gives each mover of the current wave the first of his side's routes that matches his route type.</summary>
    public void AssignRoute(bool isMovieRoute)
    {
        if (WaveRow(Global.currLevel, GetCurRound()) is not { } wave)
            return;
        foreach (TargetObject target in Living(GetCurRound()))
        {
            TargetDataDefine row = target.m_targetData;
            // A mover that already has a route keeps it unless its row sets ChangeWaveFindPath; a
            // row with FindPath 0 gets no route here.
            if (target.aiCtrl.IfAlive() is not { } mover || row.FindPath == 0 || (mover.m_routeID > 0 && row.ChangeWaveFindPath == 0))
                continue;
            // Null when no route matches, or when the camp has none. SetRoute then returns at once
            // and the mover keeps whatever route it had.
            RoutePathDefine? route = RoutesOf(mover.campType, wave, isMovieRoute)
                .Select(id => Tables.GetRoutePathByID(id))
                .FirstOrDefault(path => path?.MatchType == row.RouteType);
            mover.SetRoute(route, true);
        }
    }

    private static int DrawSectionBeside(int taken) => Chance.Range(0, RangeSections - 1) is var section && section != taken ? section : 0;

    /// <summary>
    /// The movie lists count only when they have entries; otherwise the wave's normal routes serve
    /// the movie too. People share the friends' routes.
    /// </summary>
    private static List<int> RoutesOf(SoilderCampType camp, RoundTargetDefine wave, bool isMovie) => camp switch
    {
        SoilderCampType.Enemy => isMovie && wave.TargetMovieRouteIDs.Count > 0 ? wave.TargetMovieRouteIDs : wave.TargetRouteIDs,
        SoilderCampType.Friend or SoilderCampType.People =>
            isMovie && wave.FriendMovieRouteIDs.Count > 0 ? wave.FriendMovieRouteIDs : wave.FriendRouteIDs,
        _ => [],
    };
}
