/*
 * Forwards a clip's events to the object tree, the shared animation manager, the audio manager and
 * the global data. Each method takes one argument, so the target of AnimationPlay comes from
 * ObjectName instead.
 */
using Mirta;
using Ridgeline.Engine.Animation;

/// <summary>The methods that a story clip's events call.</summary>
public sealed class AnimationPromo : Component
{
    /// <summary>The descendant on which <see cref="AnimationPlay"/> plays.</summary>
    public string ObjectName = "";

    /// <summary>
    /// Plays nothing when the named object or its clip player is missing.
    /// </summary>
    public void AnimationPlay(string clipName) =>
        EngineUtils.FindChild(Transform, ObjectName)?.SceneObject.Get<ClipPlayer>()?.Play(clipName);

    public void AnimationPlay2(string clipName) => AnimationManager.Instance.SenAnimationPlayMessage(clipName);

    public void PlayAudioClip(string clipName) => AudioManager.PlayAudio(clipName);

    public void StopAudioClip(string clipName) => AudioManager.StopAudio(clipName);

    public void AnimationEventInt(int value) => GlobalDataSource.Instance.animationEventIntParameter = value;
}
