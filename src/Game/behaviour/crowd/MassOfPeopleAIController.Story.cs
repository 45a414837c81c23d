/*
 * Lets a story direct the figure, either through messages or by restoring a TargetState.
 * HearStoryMessages ties each message to its handler. Orders about a route first set the next
 * point and the last one reached, then call MoveOn to start the walk. Orders to fight pass to
 * FastSearchAndAttack.
 */
using kalvo;

public sealed partial class MassOfPeopleAIController
{
    public override void MovieSetState(TargetState targetState)
    {
        SceneObject.SetActive(targetState.active);
        if (SceneObject.IsActive)
            StartTask(WaitForSetState(targetState));
    }

    private IEnumerator<Wait> WaitForSetState(TargetState state)
    {
        // The object may be switched on before its set-up has made the state machine, which the
        // steps below rely on.
        while (fsm is null)
            yield return Wait.Frame;
        RoutePathDefine? route = state.routeId > 0 ? Tables.GetRoutePathByID(state.routeId) : null;
        if (route is not null)
        {
            SetRoute(route, sendMsg: false);
            AimRouteAt(state.routePointIndex);
            MoveOn();
        }
        // Comes after the route, so that the saved pose has the last word on where the figure
        // stands.
        TakePoseOf(state);
        // A figure on a route is already walking, so the saved clip is only for one without a
        // route.
        if (route is null && skinPlayer?.ContainsAnimClipByName(state.animationName) == true)
        {
            skinPlayer.Play(state.animationName);
            // Set after Play, so that it applies to the clip just started.
            skinPlayer.NormalisedTime = state.normalizedTime;
        }
    }

    private void HearStoryMessages()
    {
        HearText("MovieTargetAnimation", MovieTargetAnimation);
        HearWhole("MovieTargetMove", MoveOn);
        HearNumber("MovieTargetFunc", MovieTargetFunc);
        HearWhole("MovieTargetStopFire", StopAttack);
        HearFlag("MovieTargetHandActive", isShown => handItem.IfAlive()?.SceneObject.SetActive(isShown));
        HearNumber("MovieTargetKill", MovieTargetKill);
        HearNumber("MovieTargetChangeRoute", MoveToRoutePath);
        HearNumber("MovieTargetChangeRoutePoint", MovieTargetChangeRoutePoint);
        HearNumber("MovieTargetTransportRoutePoint", MovieTargetTransportRoutePoint);
        HearNumber("MovieTargetShowParticle", effectID => ShowParticle(effectID, handItem, skinPlayer));
    }

    /// <summary>A figure that is already walking keeps its destination.</summary>
    private void MoveOn()
    {
        canMove = true;
        WalkToNextPoint();
    }

    /// <summary>Makes that point the next, and the one before it the last reached.</summary>
    private void AimRouteAt(int index)
    {
        mWalkToNextPointIndex = index;
        // For three points, index 2 gives 1, while index 0 would give -1 and is held at 0.
        curStandPointIndex = IsReady() ? Math.Clamp(index - 1, 0, s_PathArray.Length - 1) : 0;
    }

    private void MovieTargetAnimation(string clipName)
    {
        if (skinPlayer?.ContainsAnimClipByName(clipName) != true)
            return;
        StopMove();
        // Stored before the change of state, so that the Special state finds its clip.
        specialAnimName = clipName;
        ChangeState(MopAnimState.Special);
    }

    private void MovieTargetFunc(int function)
    {
        if ((MessageFuncType)function != MessageFuncType.Battle)
            return;
        // Set here too, since FastSearchAndAttack returns before doing so when there is no brain.
        canAiAttack = true;
        FastSearchAndAttack(null);
    }

    private void MovieTargetKill(int victimID)
    {
        if (TargetManager.Current.FoundTargetByTargetID(TargetManager.Current.GetCurRound(), victimID, false) is { } victim)
            FastSearchAndAttack(victim);
    }

    private void MoveToRoutePath(int routeID)
    {
        // An order for the present route is ignored and does not restart it.
        if (routeID == m_routeID || Tables.GetRoutePathByID(routeID) is not { } route)
            return;
        SetRouteData(route);
        StopMoveNoAnim();

        // As if coming round from the last point, so that the arrival counts as that at point 0.
        curStandPointIndex = Math.Max(route.PointIDs.Count - 1, 0);
        // On a route of five points the last reached is now 4 and the next 0. An empty route gives
        // 0 for both.
        mWalkToNextPointIndex = 0;
        MoveOn();
    }

    private void MovieTargetChangeRoutePoint(int index)
    {
        mWalkToNextPointIndex = index;
        RefreshCurPoint();
        MoveOn();
    }

    private void MovieTargetTransportRoutePoint(int index)
    {
        AimRouteAt(index);
        // Puts the figure on the point before the one named: index 3 stands it at point 2 and
        // sends it on to 3. If the route is not ready, it does not jump but MoveOn is still
        // called.
        if (IsReady())
            WarpTo(s_PathArray[curStandPointIndex].position);
        MoveOn();
    }
}
