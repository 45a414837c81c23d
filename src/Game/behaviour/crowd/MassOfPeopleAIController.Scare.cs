/*
 * Carries out what a figure does after a scare: search for a target or flee. A search stands still
 * for a set time, after which EndSearch attacks or walks on. A flight may begin with a clip, then
 * EscapeToPoint starts the run and HandlerFleeTurn turns the figure along its path. Both wait
 * through the one delayed call in cor, so a new reaction replaces the pending one, and death
 * cancels it.
 */
using Mirta;

public sealed partial class MassOfPeopleAIController
{
    private const float CornerReach = 0.1f;

    private bool isFlee;
    private float mEscapeAnimDuring;
    private Vector3[]? mEscapePathPoints;
    private int mEscapePathIndex;
    private bool IsEscapeAligning;

    /// <summary>
    /// The numbers are those of brain.ActionAfterScare. Any other value leads to no reaction.
    /// </summary>
    private enum Reaction { Search = 1, Flee, SearchUnmoved }

    protected override void AfterScareDoAction(bool flag)
    {
        if (brain is null)
            return;
        Reaction reaction = (Reaction)brain.ActionAfterScare;
        // A false flag only brings back the calm sight range.
        if (!flag)
            SetSight(isAlert: false);
        else if (reaction is Reaction.Search or Reaction.SearchUnmoved)
            SearchTarget(playAnim: reaction == Reaction.Search);
        else if (reaction == Reaction.Flee)
            TakeFright();
    }

    private void ReactAfter(float seconds, Action reaction)
    {
        CancelPendingReaction();
        cor = kalvo.Game.DelayedCall(reaction, seconds);
    }

    private void CancelPendingReaction()
    {
        kalvo.Game.CancelCall(cor);
        cor = null;
    }

    private void SearchTarget(bool playAnim)
    {
        // Read before the stop below, as EndSearch needs to know whether a walk along the route
        // was cut short.
        bool wasWalking = isMoving && isBoundForRoutePoint;
        StopMoveNoAnim();
        canMove = false;
        if (playAnim)
            ChangeState(MopAnimState.Look);
        LeaveGait(MopAnimState.Idle);
        SetSight(isAlert: true);
        ReactAfter(brain!.SearchDuring, () => EndSearch(wasWalking));
    }

    private void EndSearch(bool wasWalking)
    {
        // Only a fighter looks for a target; any other figure just goes to Idle.
        if (!IsFighter)
        {
            ChangeState(MopAnimState.Idle);
            return;
        }
        canMove = true;
        FindTarget();
        if (curTarget.IsAlive())
            Engage();
        else if (wasWalking)
            WalkToNextPoint();
    }

    private void TakeFright()
    {
        StopMoveNoAnim();
        lookNextPoint = false;
        isAligning = false;
        canMove = false;
        EscapeAnim fright = (EscapeAnim)brain!.EscapeAnimIndex;
        // None flees at once. Look and Scare play their clip first and flee after EscapeAnimTime;
        // with a time of zero or less no flight is scheduled.
        if (fright == EscapeAnim.None)
            EscapeToPoint();
        if (fright is not (EscapeAnim.Look or EscapeAnim.Scare))
            return;
        ChangeState(fright == EscapeAnim.Look ? MopAnimState.Look : MopAnimState.Scare);
        mEscapeAnimDuring = brain.EscapeAnimTime;
        if (mEscapeAnimDuring > 0f)
            ReactAfter(mEscapeAnimDuring, EscapeToPoint);
    }

    private void EscapeToPoint()
    {
        Scream();
        GetEscapePoint();
        RunTo(escapePoint);
        canMove = true;
        isFlee = true;
        // HandlerFleeTurn does the turning during a flight, and the agent would turn the figure as
        // well.
        navMeshAgent?.UpdatesRotation = false;
        mEscapePathIndex = 0;
    }

    /// <summary>Only the battle's first fugitive screams.</summary>
    private void Scream()
    {
        GlobalDataSource battle = GlobalDataSource.Instance;
        // The flag is set only when a scream is played, so a field without a ScreamName leaves it
        // clear.
        if (battle.PlaySoundInSameTime || Tables.GetFieldShapeDataByID(battle.m_FieldShapeDataID) is not { ScreamName: not "" } field)
            return;
        battle.PlaySoundInSameTime = true;
        AudioManager.PlayAudio(field.ScreamName, SceneObject);
    }

    /// <summary>Turns a fleeing figure to each corner of its path in turn.</summary>
    private void HandlerFleeTurn()
    {
        // The corners can be read only once the agent has worked out its path, so until then
        // nothing turns.
        if (!isFlee || navMeshAgent is not { IsPathPending: false } agent)
            return;
        if (mEscapePathPoints is null)
        {
            mEscapePathPoints = agent.Corners;
            FaceEscapeCorner();
        }
        // Height is ignored, and the index stops at the last corner: with three corners it goes no
        // further than 2.
        if (mEscapePathIndex < mEscapePathPoints.Length - 1 &&
            (mEscapePathPoints[mEscapePathIndex] - Transform.Position).Flat.Length() < CornerReach)
        {
            mEscapePathIndex++;
            FaceEscapeCorner();
        }
        if (IsEscapeAligning)
            IsEscapeAligning = KeepTurning();
    }

    private void FaceEscapeCorner()
    {
        // A path without corners fails this test at index 0, and the figure keeps its heading.
        IsEscapeAligning = mEscapePathIndex < mEscapePathPoints!.Length;
        if (IsEscapeAligning)
            AimHeadingAt(mEscapePathPoints[mEscapePathIndex]);
    }

    private void FinishEscape()
    {
        canMove = false;
        isFlee = false;
        Escape();
    }
}
