/*
 * Shows the blood of a hit and carries out the figure's death, live or in a replay. DoDeath first
 * ends whatever could still move, turn or fire the figure, then enters the Dead state and lets go
 * of the held item. A replay goes through TargetDeadAnimInReplay instead, which sets up the clips
 * and plays the death directly.
 */
using Mirta;
using Ridgeline.Engine.Animation;

public sealed partial class MassOfPeopleAIController
{
    private const float GroundSearchInterval = 0.1f;

    protected override bool ShowsBulletDecals => false;

    public override void DropHandItem(Vector3 dropDir) => Drop(handItem, dropDir);

    protected override void DoHit(ShootResult? sr, ShootData data)
    {
        // A hit without a direction sprays no blood here, while DoDeathEffect puts in a forward
        // one.
        if (sr?.hitCollider is { } collider && !IsZero(sr.hitDirection))
            Blood.Spray(collider, sr.hitRealPos, sr.hitDirection);
    }

    protected override void DoDeathEffect(ShootResult? sr)
    {
        if (sr?.hitCollider is not { } collider || !BattleDataSource.Instance.isShowDeathEffect)
            return;
        // Written into the result itself, so later readers of sr see this direction too.
        if (IsZero(sr.hitDirection))
            sr.hitDirection = Vector3.Forward;
        Blood.Spray(collider, sr.hitRealPos, sr.hitDirection);

        // An inactive figure runs no tasks.
        if (!SceneObject.IsActive)
            return;
        LayerSet ground = LayerSet.Of(GlobalConstans.groundLayer);
        StartTask(GroundBloodEffect(handItem?.Parent ?? Transform, GroundSearchInterval, ground));
        if (collider.Get<PersonPart>()?.part == SoilderPart.Head)
            StartTask(GroundBloodEffect2(collider.Transform, GroundSearchInterval, ground));
    }

    protected override float DoDeath(ShootResult sr, ShootData data)
    {
        // A delayed EscapeToPoint or EndSearch could otherwise set canMove again on a dead figure.
        CancelPendingReaction();
        targetObj?.targetCtrl.ActivateAllCollider(false);
        StopMoveNoAnim();
        canMove = false;
        isAligning = false;
        isFlee = false;
        if (emitter is not null)
            CeaseFire();
        // Has to come before the Dead state looks up its clip. A blast pushes away from its
        // centre: a figure at x = 5 and a centre at x = 3 give +2.
        if (Get<FigureFall>() is { } fall)
            animNameDict[animDeath] = fall.Begin(data.hitBoom ? Transform.Position - data.boomCenter : sr.hitDirection);
        ChangeState(MopAnimState.Dead);
        DropHandItem(sr.hitDirection);
        modelShadow?.SetActive(false);
        // Read after the change of state, so that the length is that of the clip now playing.
        return GlobalDataSource.Instance.PlayBackReplay || fsm is null ? 0f : skinPlayer?.Length ?? 0f;
    }

    private static IEnumerator<Wait> GroundBloodEffect(Transform part, float interval, LayerSet ground) =>
        Blood.AwaitGround(part, interval, ground, hit => Blood.Stain(hit.Point, Vector3.Up));

    private IEnumerator<Wait> GroundBloodEffect2(Transform head, float interval, LayerSet ground) =>
        Blood.AwaitGround(head, interval, ground, hit => CollisionGroundBloodEffect(TargetID(), hit.Point));

    private void TargetDeadAnimInReplay(int id)
    {
        if (id < 1 || id != TargetID())
            return;
        deadInReplay = true;
        // Names and player are made ready before the last line, which plays through both.
        InitAnimNameDict(animRelationID);
        skinPlayer = SceneObject.GetInTree<FigurePlayer>(includeInactive: true);
        skinPlayer?.Enabled = true;
        Enabled = true;
        canMove = false;
        skinPlayer?.Initialise();
        PlayRealAnimClip(animNameDict.GetValueOrDefault(animDeath, ""));
    }
}
