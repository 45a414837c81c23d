/*
 * Lets story scenes direct a soldier. MovieSetState shows or hides him and gives him a route or
 * halts him, then leaves his pose to a delayed task. HearStoryMessages, called once from DoAwake,
 * ties each later message to a handler that changes his route, aim, weapon or animation.
 */
using Ridgeline.Engine.Characters;
using Ridgeline.Engine.Models;

public sealed partial class TargetAIController
{
    private const float StoryAimSeconds = 1000f;

    public override void MovieSetState(TargetState targetState)
    {
        SceneObject.SetActive(targetState.active);
        if (targetState.routeId > 0 && Tables.GetRoutePathByID(targetState.routeId) is { } route)
        {
            SetRoute(route, sendMsg: false);
            // A pending reset would soon set the point index back to 0 and undo the choice made on
            // the next line.
            kalvo.Game.CancelCall(resetRoute);
            mWalkToNextPointIndex = Math.Max(targetState.routePointIndex, 0);
        }
        else
        {
            Halt();
        }
        StartTask(TakePoseLater(targetState));
    }

    /// <summary>Later, since the start step of a soldier who has just been shown puts him on his first point.</summary>
    private IEnumerator<Wait> TakePoseLater(TargetState state)
    {
        yield return Wait.Seconds(Clock.Delta);
        TakePoseOf(state);
    }

    private void HearStoryMessages()
    {
        HearText("MovieTargetAnimation", name => PlayIdleRandomAnimation(GlobalDataSource.Instance.GetAnimIndexByName(name)));
        HearWhole("MovieTargetMove", () => cancelWait = true);
        HearNumber("MovieTargetFunc", MovieTargetFunc);
        HearNumber("MovieTargetAim", MovieTargetAim);
        HearFlag("MovieTargetHandActive", isShown => GetHandItem()?.SceneObject.SetActive(isShown));
        HearNumber("MovieTargetChangeRoute", MoveToRoutePath);
        HearNumber("MovieTargetChangeRoutePoint", MovieTargetChangeRoutePoint);
        HearNumber("MovieTargetShowParticle", effectID => ShowParticle(effectID, GetHandItem(), Get<ModelRenderer>()));
    }

    private void MovieTargetFunc(int function)
    {
        if ((MessageFuncType)function == MessageFuncType.OpenFire)
            GetHandItem()?.SceneObject.Get<SoldierWeapon>()?.PlayShotParticles();
    }

    private void MovieTargetAim(int victimID)
    {
        if (TargetManager.Current.FoundTargetByTargetID(TargetManager.Current.GetCurRound(), victimID, false) is not { } victim)
            return;
        // Makes the battle action's update return early, so that it neither fires nor turns his
        // aim away from the victim.
        stopAttack = true;
        personCtrl.Sight.Target = victim.ModelCenter.SceneObject.GetOrAdd<Detectable>();
        personCtrl.AimAtTarget(StoryAimSeconds);
    }

    /// <summary>
    /// An unknown route leaves him on his present one. Otherwise he stops and starts the new route
    /// from its first point, with canMove and IsArrived cleared so that nothing from the old route
    /// carries over.
    /// </summary>
    private void MoveToRoutePath(int routeID)
    {
        if (Tables.GetRoutePathByID(routeID) is not { } route)
            return;
        personCtrl.Stop();
        s_PathArray = RoutePointData.AllOf(route);
        canMove = false;
        IsArrived = false;
        mWalkToNextPointIndex = 0;
    }

    private void MovieTargetChangeRoutePoint(int index)
    {
        mWalkToNextPointIndex = index;
        GetNextPathPoint();
    }
}
