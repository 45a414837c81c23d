using Mirta;

/// <summary>Receives the clip events of a figure that celebrates.</summary>
public sealed class FXAnimationEvent : Component
{
    public TargetExplodEffect? wemonExplodEffect;

    public void PlayFx()
    {
        if (wemonExplodEffect is null)
            return;
        wemonExplodEffect.PlayFireworksEffects();
        AnimationEvent("SE_LIPAO");
    }

    public void AnimationEvent(string sound) => AudioManager.PlayAudio(sound, SceneObject);
}
