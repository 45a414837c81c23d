using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Audio;

namespace kalvo;

/// <summary>The sounds that belong to moments of the weapon's own clips.</summary>
public partial class FPSShooterWeapon
{
    public AudioEventData[] m_audioEventDataArray = [];

    /// <summary>Plays the fire sounds, if there is one.</summary>
    public SoundSource? m_fireAudio;

    private SoundClip? m_fireClip;

    protected AnimationEventScript ClipEvents => weaponAnimator.SceneObject.GetOrAdd<AnimationEventScript>();

    public virtual void AddAudioEvent(Clip clip)
    {
        foreach (AudioEventData sound in m_audioEventDataArray.Where(sound => sound.clipName == clip.Name))
        {
            ClipEvents.actionInt = PlayAudio;
            clip.AddEvent(new(sound.triggerTime * clip.Length, nameof(AnimationEventScript.ActionInt), (int)sound.type));
        }
    }

    public void PlayAudio(int audioType)
    {
        string name = AudioUtil.GetAudioClipPath(weaponAnimator.GetInt(WeaponParameters.WeaponID), (AudioType)audioType);
        if (m_fireAudio is null || !name.Contains("Fire", StringComparison.Ordinal))
            AudioManager.PlayAudio(name, SceneObject);
        else if (m_fireClip is not null)
            PlayFireClip(m_fireClip);
        else
            StartTask(LoadFireClip(name));
    }

    private IEnumerator<Wait> LoadFireClip(string name)
    {
        Request<SoundClip?> loading = Asset.LoadAsync<SoundClip>(name);
        yield return loading;
        PlayFireClip(m_fireClip = loading.Result);
    }

    private void PlayFireClip(SoundClip? clip)
    {
        m_fireAudio?.Clip = clip;
        m_fireAudio?.Play();
    }
}
