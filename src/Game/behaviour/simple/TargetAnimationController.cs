using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Particles;

/// <summary>A target that does nothing but play the clips and effects that the story asks for, dead or alive.</summary>
public sealed class TargetAnimationController : BaseAIController
{
    private const int LowestTierWithEffects = 2;

    public Animator? animator;
    public ClipPlayer? anim;
    public List<ParticleSystem> mPs = [];
    public float effectTime;

    public int GetMsgIndex(string? idsStr) => StoryTargets.IndexOf(TargetID(), idsStr);

    public void PlayEffect()
    {
        if (mPs.Count == 0 || (int)KxCore.Core.hardware.performance < LowestTierWithEffects)
            return;
        mPs.ForEach(static system => system.Play());
        kalvo.Game.CancelCall(cor);
        cor = kalvo.Game.DelayedCall(StopEffect, effectTime);
    }

    public void StopEffect() => mPs.ForEach(static system => system.Stop());

    public override bool TargetInSeeSight() => false;

    public override void BodyBeginSink() { }

    public override void PlayIdleAnimation() { }

    public override void StopIdleAnimation() { }

    public override void PlayIdleRandomAnimation(int assignAnimIndex) { }

    public override void StopIdleRandomAnimation() { }

    public override void ReplayInitData() { }

    public override void DropHandItem(Vector3 dropDir) { }

    protected override void DoAwake() => Listeners.Add<string?>("MovieTargetAnimation", MovieTargetAnimation);

    protected override void AfterScareDoAction(bool flag) { }

    protected override void DoDestroy() { }

    protected override void DoStart() { }

    protected override void DoHit(ShootResult sr, ShootData data) { }

    protected override void DoDeathEffect(ShootResult sr) { }

    protected override float DoDeath(ShootResult sr, ShootData data) => 0f;

    private void MovieTargetAnimation(string? payload)
    {
        if (payload?.Split(GlobalConstans.StringSplite) is not [string ids, string names, ..] ||
            names.Split(GlobalConstans.StringSplite2).ElementAtOrDefault(GetMsgIndex(ids)) is not { } name)
            return;
        animator?.SetTrigger(name);
        if (anim is null)
            return;
        anim.Play(name);
        PlayEffect();
    }
}
