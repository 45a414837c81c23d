/*
 * Passes the attack events of a zombie's clips on as broadcasts, and plays the attack sound itself
 * when the source has a clip.
 */
using Ridgeline.Engine.Audio;

/// <summary>Receives the clip events of a zombie's attack.</summary>
public sealed class ZombieAniEvent : Component
{
    public SoundSource? mAttackAudio;

    public void OnLauchAttackSkill() => MessageBus.Broadcast("ZOMBIE_READY_TO_ATTACK");

    public void ZombieEmitBullet() => MessageBus.Broadcast("ZOMBIE_Emit_Bullet");

    public void PlayAttackSound()
    {
        if (mAttackAudio?.Clip is not null)
            mAttackAudio.Play();
    }
}
