/*
 * Adds a wreck to the route walking of its base class. DoAwake hides brokenScar; DoDeath shows it,
 * stops the car and its sound, and leaves RollOver to a call after deathDropTime. RollOver then
 * plays the slowed clip, the explosion and its sound.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Audio;

/// <summary>A car with a driver. Shot, it blows up and rolls over.</summary>
public sealed class TexiAnimationController : WalkingAIController
{
    private const int ExplosionRow = 116;
    private const float RollOverSpeed = 0.4f;

    public Animator? pilotAnimator;
    public ClipPlayer? anim;
    public float deathDropTime = 0.1f;
    public float deathHideTime = 10f;
    public string? boomSoundName;
    public int explodeEffectID = ExplosionRow;
    public Transform? effectNode;
    public SceneObject? brokenScar;

    protected override void DoAwake()
    {
        // Registers the story messages for movement, which this override would otherwise drop.
        base.DoAwake();
        brokenScar?.SetActive(false);
    }

    protected override void DoDeathEffect(ShootResult sr) => SprayBlood(sr);

    protected override float DoDeath(ShootResult sr, ShootData data)
    {
        brokenScar?.SetActive(true);
        StopForGood();
        Get<SoundSource>()?.Stop();
        pilotAnimator?.SetTrigger("Death");
        CallAfter(deathDropTime, RollOver);
        return deathHideTime;
    }

    private void RollOver()
    {
        EngineAnimUtility.SetSpeed(anim, MoverClips.RollOver, RollOverSpeed);
        anim?.Play(MoverClips.RollOver);
        // Falls back on the car's own transform if no effectNode is set.
        FieldEffects.PlayUnder(effectNode ?? Transform, ExplosionRow);
        AudioManager.PlayAudio(boomSoundName, SceneObject);
    }
}
