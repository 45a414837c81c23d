/*
 * Opens a wave either with its level event or by walking the shooter along a route of points. Walk
 * looks the route up and loopMove takes one point at a time: the point's rotate type picks how
 * move and turn are ordered, and the completion of the last tween calls EndPoint, which advances
 * waveMoveIndex and re-enters loopMove. Past the last point, or at once when there is no route,
 * Arrive announces the wave and clears the scenery ahead. The steps share waveMoveIndex, so clips
 * must be stopped before it advances.
 */
using kalvo;
using Kx.Util;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;
using Ridgeline.Engine.Tweens;

/// <summary>The start of a wave: its opening event, or the walk to its stand.</summary>
public sealed partial class Shooter
{
    /// <summary>
    /// Row ids are field times 100 plus round, so field 12 and round 3 give row 1203. A round of
    /// 100 would run into the next field's rows.
    /// </summary>
    private const int RoundRowsPerLevel = 100;
    private const float ShortestWalk = 1f;
    private const float ClearedDistance = 5f;

    /// <summary>By a route point's walk type.</summary>
    private static readonly string[] GaitClips = ["PlayerMove_normal", "PlayerMove_Run", "PlayerMove_Sneak"];

    public ClipPlayer cameraAni = null!;

    /// <summary>The box that finds the scenery right in front of a new stand.</summary>
    public Vector3 halfExtents = new(3f, 3f, 0f);

    /// <summary>
    /// The sweep starts this far ahead of the shooter and goes on for ClearedDistance, so it covers
    /// 1.5 to 6.5 units ahead.
    /// </summary>
    public float forwardOffset = 1.5f;

    private int waveMoveIndex;
    private Tween? s_ltDescr;
    private Tween? s_ltDescr1;
    /// <summary>
    /// The pending change from the lay-down clip to the walking loop.
    /// </summary>
    private FrameTask? cor1;
    private List<SceneObject> forwardColliders = [];

    /// <summary>
    /// The values come from the point table's PlayerRotateType, so the order of these names must
    /// match its numbers 0 to 3.
    /// </summary>
    private enum PointOrder { OnlyMove, MoveWithRotate, RotateThenMove, MoveThenRotate }

    public void OnRoundStart(int round)
    {
        DragProcessor.IsActivated = false;
        Weapon.isStartTimer = false;
        // An opening event takes the place of the walk: Walk is not called on this path.
        if (LevelEventManager.Instance.FindEvent(LevelEventTriger.RoundBegin, round) is { } opening)
        {
            OpenWaveWith(opening);
            return;
        }

        if (round >= 0)
            targetMgr.AssignRoute(false);
        Walk(round);
    }

    public void Walk(int round)
    {
        waveMoveIndex = 0;
        int routeId = Tables.GetRoundTargetByID(mCurPlayer.choosenFieldID * RoundRowsPerLevel + round)!.PlayerRouteID;
        // Route 0 means that the wave is fought from where the shooter already stands.
        if (routeId == 0)
        {
            Arrive(round);
            return;
        }

        UiMainController.Root.OpenController(UITag.StoryTransitionAni, isPush: false);
        loopMove(Tables.GetRoutePathByID(routeId)!, round);
    }

    /// <summary>Goes on to the next point that is to be walked to. A point of an unknown walk type ends the walk unannounced.</summary>
    public void loopMove(RoutePathDefine route, int round)
    {
        waveMoveIndex = NextWalkedIndex(route, waveMoveIndex);
        if (waveMoveIndex == route.PointIDs.Count)
        {
            UiMainController.Root.CloseController(UITag.StoryAni);
            UiMainController.Root.CloseController(UITag.StoryTransitionAni);
            MessageBus.Broadcast("HideBattleFrame", false, true);
            Arrive(round);
        }
        else if (GaitClip(route) is not null)
        {
            NormalWaveMove(route, round);
        }
    }

    public void NormalWaveMove(RoutePathDefine route, int round)
    {
        // A rotate type outside 0 to 3 gives null, and the walk stops at this point without
        // arriving.
        Action<RoutePathDefine, int>? move = (PointOrder)CurrentPoint(route).PlayerRotateType switch
        {
            PointOrder.OnlyMove => WaveChange_OnlyMove,
            PointOrder.MoveWithRotate => WaveChange_MoveWithRotate,
            PointOrder.RotateThenMove => WaveChange_AfterRotateMove,
            PointOrder.MoveThenRotate => WaveChange_AfterMoveRotate,
            _ => null,
        };
        move?.Invoke(route, round);
    }

    public void WaveChange_OnlyMove(RoutePathDefine route, int round) => Move(route, () => EndPoint(route, round));

    public void WaveChange_MoveWithRotate(RoutePathDefine route, int round)
    {
        // The turn has no follow-up, because the move alone ends the point. If both did,
        // waveMoveIndex would advance twice.
        Turn(route, null);
        WaveChange_OnlyMove(route, round);
    }

    public void WaveChange_AfterRotateMove(RoutePathDefine route, int round) => Turn(route, () => WaveChange_OnlyMove(route, round));

    public void WaveChange_AfterMoveRotate(RoutePathDefine route, int round) => Move(route, () =>
    {
        // The walking loop must end here, or it would go on while the shooter turns on the spot.
        StopOnlyMoveAnim(route);
        Turn(route, () => EndPoint(route, round));
    });

    public void EndPoint(RoutePathDefine route, int round)
    {
        // This reads the current point, so it must come before the index moves on. After the last
        // point there would be no current point to read.
        StopNormalAnim(route);
        waveMoveIndex++;
        Tween.CancelAll(SceneObject);
        loopMove(route, round);
    }

    public void PlayNormalAnim(RoutePathDefine route)
    {
        if (GaitClip(route) is not { } loop)
            return;
        cameraAni.Play(waveMoveIndex == 0 ? $"{loop}_layDown" : loop);
        // The length is read after Play, so it is that of the lay-down clip, and the loop follows
        // just as it ends. With no clip playing the wait is zero.
        if (waveMoveIndex == 0)
            cor1 = kalvo.Game.DelayedCall(() => cameraAni.Play(loop), cameraAni.Playing?.Length ?? 0f);
    }

    public void StopNormalAnim(RoutePathDefine route)
    {
        if (GaitClip(route) is not { } loop)
            return;
        StopOnlyMoveAnim(route);
        string layUp = $"{loop}_layUp";
        if (cameraAni.Playing?.Name == layUp)
            cameraAni.Stop();
        // The lay-up clip belongs to the last walked point. With walk types 0, 1, 3 it plays after
        // the second, since the third is passed over.
        if (NextWalkedIndex(route, waveMoveIndex + 1) == route.PointIDs.Count)
            cameraAni.Play(layUp);
    }

    public void StopOnlyMoveAnim(RoutePathDefine route)
    {
        // After a move shorter than the lay-down clip, the loop would start on a shooter who stands still.
        kalvo.Game.CancelCall(cor1);
        // A lay-down clip has a different name, so it is left to play out.
        if (cameraAni.Playing?.Name == GaitClip(route))
            cameraAni.Stop();
    }

    /// <summary>Moves the scenery in the box's way to the background layer, in place of what was moved there before.</summary>
    public void UpdateShooterAroundCollider(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion quaternion, float distance)
    {
        // Putting the old scenery back first lets the cast, which looks at the default layer, find
        // again what is still in the way.
        forwardColliders.ForEach(before => before.Layer = Layer.Default);
        RayHit[] hits = PhysicsQuery.CastBoxAll(new(center, direction), halfExtents, quaternion, distance, Layer.Default);
        forwardColliders = [.. hits.Select(hit => hit.Collider.SceneObject)];
        forwardColliders.ForEach(ahead => ahead.Layer = "BackGround");
    }

    private static bool IsMovie(LevelEventDefine? row) => row?.DoingType == (int)LevelEventDoingType.StoryMovie;

    /// <summary>
    /// A group is searched one level deep: a movie inside a group within the group is not found.
    /// Parameters that are not numbers, and ids without a row, count as no movie.
    /// </summary>
    private static bool ShowsMovie(LevelEventDefine row) =>
        IsMovie(row) || (row.DoingType == (int)LevelEventDoingType.EventGroup
            && row.DoingParam.Exists(text => Numbers.TryParseInt(text, out int id) && IsMovie(Tables.GetLevelEventByID(id))));

    /// <summary>Points of walk types 3 and 4 are passed over. Past the last point it gives their count.</summary>
    private static int NextWalkedIndex(RoutePathDefine route, int from) =>
        route.PointIDs.FindIndex(from, id => Tables.GetRoutePointByID(id)!.PlayerMoveAnimType is not (3 or 4)) is >= 0 and var index
            ? index
            : route.PointIDs.Count;

    private RoutePointDefine CurrentPoint(RoutePathDefine route) => Tables.GetRoutePointByID(route.PointIDs[waveMoveIndex])!;

    /// <summary>
    /// Null for a walk type outside the clip table, which callers take as having nothing to play or
    /// walk.
    /// </summary>
    private string? GaitClip(RoutePathDefine route) => GaitClips.ElementAtOrDefault(CurrentPoint(route).PlayerMoveAnimType);

    private void OpenWaveWith(LevelEventDefine opening)
    {
        ShootView? view = baseView as ShootView;
        view?.ShowWaveTargets();
        // The callback is in place before the event is handled, so a movie that ends finds it.
        // Without a movie the wave runs at once.
        if (ShowsMovie(opening))
            LevelEventManager.Instance.onMovieEventFinish = LetWaveRun;
        else
            LetWaveRun();
        LevelEventManager.Instance.HandleEventAction(opening, view, null);
    }

    private void LetWaveRun()
    {
        DragProcessor.IsActivated = true;
        targetMgr.AssignRoute(false);
    }

    private void Move(RoutePathDefine route, Action then)
    {
        RoutePointDefine point = CurrentPoint(route);
        Vector3 goal = mirta.Utils.GetVector3(point.PointPos);
        s_ltDescr = Transform.TweenPosition(goal, point.PlayerMoveTime).OnComplete(then);
        // A step of 1 unit or less is made without a walking clip.
        if (Vector3.Distance(Transform.Position, goal) > ShortestWalk)
            PlayNormalAnim(route);
    }

    private void Turn(RoutePathDefine route, Action? then)
    {
        RoutePointDefine point = CurrentPoint(route);
        Vector3 facing = mirta.Utils.GetVector3(point.PlayerRotateAngle);
        // The aim's limits are centred on the final facing before the turn begins, not as it goes.
        aimCtrl.CentreLimitsOn(facing);
        s_ltDescr1 = Transform.TweenLocalEuler(facing, point.PlayerRotateTime).OnComplete(then);
    }

    private void Arrive(int round)
    {
        MessageBus.Broadcast("LevelChangeWave", round);
        Vector3 ahead = Transform.Forward;
        UpdateShooterAroundCollider(Transform.Position + ahead * forwardOffset, halfExtents, ahead, Transform.Rotation, ClearedDistance);
    }
}
