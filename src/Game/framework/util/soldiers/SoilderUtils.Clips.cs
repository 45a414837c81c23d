using Ridgeline.Engine.Animation;

public static partial class SoilderUtils
{
    /// <summary>Plays the clip backwards from its end and gives its length, or 0 when there is no such clip.</summary>
    public static float ReversePlay(ClipPlayer? anim, string? clipName)
    {
        if (anim is null || EngineAnimUtility.FindState(anim, clipName) is not { } state)
            return 0f;
        (state.Time, state.Speed) = (state.Length, -1f);
        anim.Play(clipName);
        return state.Length;
    }

    public static float GetAnimClipLength(Animator? animator, string? clipName) =>
        animator.IfAlive()?.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0f;

    public static float GetAnimClipLength(ClipPlayer? anim, string? clipName) => EngineAnimUtility.FindState(anim, clipName)?.Length ?? 0f;
}
