/*
 * Reacts to a story message by blowing up the target it names and ending the match.
 * MovieTargetExplode checks the payload, plays sound and effect, has LoseLevel settle the result,
 * alerts the surroundings and hides the target's shape. The subscription lasts from CreateStep to
 * DestroyStep.
 */
using Mirta;
using Ridgeline.Engine.Particles;

/// <summary>Lets the story blow a target up, which loses the level.</summary>
public sealed class TargetExploding : Component
{
    private const int ExplosionEffect = 117;
    private const float ExplosionScale = 0.2f;
    private const float MatchEndSeconds = 3f;

    public AnimationPlayer? m_AnimationPlayer;
    public SceneObject? m_CompleteModel;
    public int explodeEffectID;

    private readonly Subscriptions listeners = new();

    public void PlayEffect()
    {
        // Read before the callback, so the effect appears where the target stood at this moment
        // even if the callback runs later.
        Vector3 place = Transform.Position;
        FieldEffects.Place(ExplosionEffect, (effect, _) =>
        {
            (effect.Transform.Position, effect.Transform.LocalScale) = (place, new(ExplosionScale));
            effect.Get<ParticleSystem>()?.Play();
        });
    }

    protected override void CreateStep() => listeners.Add<string?>("MovieTargetExplode", MovieTargetExplode);

    protected override void DestroyStep() => listeners.Clear();

    private static void LoseLevel(ShootMediator mediator)
    {
        StarConditionManager stars = StarConditionManager.Instance;
        // Stars are kept only if the match is already ending and the level is won; with just one
        // of the two true, the level fails. The match is ended in either case.
        if (!(mediator.MatchingEnd && stars.IsLevelWon))
        {
            stars.failedReason = StarConditionManager.FailedReason_TargetBoom;
            stars.LevelStarFail(stars.conditions[0]);
        }

        GlobalDataSource.Instance.matchEndDelayTime = MatchEndSeconds;
        mediator.MatchEndWithEvent(noTarget: false, directMatch: true);
    }

    private void MovieTargetExplode(string? payload)
    {
        // The message goes to all subscribers, so those whose target is not meant must ignore it.
        if (m_AnimationPlayer?.targetObj is not { } target || !target.IsMeantBy(payload))
            return;
        AudioManager.PlayAudio("oil_boom", SceneObject);
        PlayEffect();
        LoseLevel(target.GetMediator());
        MessageBus.Broadcast(BaseAIController.AlertEvent, Transform.Position, Id, BaseAIController.SoilderCampType.None);
        target.m_objShape.SetActive(false);
    }
}
