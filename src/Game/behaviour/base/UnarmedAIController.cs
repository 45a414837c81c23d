/// <summary>A target that sees nothing, holds nothing and shows neither fear nor wounds.</summary>
public abstract class UnarmedAIController : BaseAIController
{
    private readonly List<FrameTask?> delayedCalls = [];

    public override bool TargetInSeeSight() => false;

    public override void BodyBeginSink() { }

    public override void PlayIdleAnimation() { }

    public override void StopIdleAnimation() { }

    public override void PlayIdleRandomAnimation(int assignAnimIndex) { }

    public override void StopIdleRandomAnimation() { }

    public override void ReplayInitData() { }

    public override void DropHandItem(Vector3 dropDir) { }

    protected override void DoStart() { }

    protected override void DoDestroy() => delayedCalls.ForEach(kalvo.Game.CancelCall);

    protected override void AfterScareDoAction(bool flag) { }

    protected override void DoHit(ShootResult sr, ShootData data) { }

    protected override void DoDeathEffect(ShootResult sr) { }

    protected static void SprayBlood(ShootResult? sr)
    {
        if (sr?.hitCollider is { } collider && BattleDataSource.Instance.isShowDeathEffect)
            Blood.Spray(collider, sr.hitRealPos, sr.hitDirection);
    }

    /// <summary>In game seconds. The call is dropped if the controller is destroyed first.</summary>
    protected void CallAfter(float seconds, Action call) => delayedCalls.Add(kalvo.Game.DelayedCall(call, seconds));
}
