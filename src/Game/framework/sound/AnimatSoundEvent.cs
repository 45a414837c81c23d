using Ridgeline.Engine.Audio;

/// <summary>Plays the sounds that animation events name, as far as they are on its list.</summary>
public sealed class AnimatSoundEvent : Component
{
    public SoundClip[] soundClips = [];

    public void AnimSoundEvt(string? soundName)
    {
        foreach (SoundClip clip in soundClips)
        {
            if (clip.Name == soundName)
                Mirta.AudioManager.PlayAudio(soundName);
        }
    }
}
