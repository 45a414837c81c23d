/*
 * Plays story clips for one target. MovieTargetAnimation receives a list of ids and a list of
 * names; the place of the target's id picks the name, which goes to the animator as a trigger and
 * to anim as a clip. PlayEffect then runs the particles until a delayed StopEffect.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Particles;

/// <summary>A target that does nothing but play the clips and effects that the story asks for, dead or alive.</summary>
public sealed class TargetAnimationController : UnarmedAIController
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
        // Without this, an earlier stop would cut the new effect short: with an effectTime of 3,
        // plays at 0 and 2 stop at 5.
        kalvo.Game.CancelCall(cor);
        cor = kalvo.Game.DelayedCall(StopEffect, effectTime);
    }

    public void StopEffect() => mPs.ForEach(static system => system.Stop());

    protected override void DoAwake() => Listeners.Add<string?>("MovieTargetAnimation", MovieTargetAnimation);

    protected override float DoDeath(ShootResult sr, ShootData data) => 0f;

    private void MovieTargetAnimation(string? payload)
    {
        if (payload?.Split(GlobalConstans.StringSplite) is not [string ids, string names, ..] ||
            names.Split(GlobalConstans.StringSplite2).ElementAtOrDefault(GetMsgIndex(ids)) is not { } name)
            return;
        animator?.SetTrigger(name);
        // A target with just an animator gets the trigger but no effects.
        if (anim is null)
            return;
        anim.Play(name);
        PlayEffect();
    }
}
