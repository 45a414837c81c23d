using Ridgeline.Engine.Animation;

/// <summary>Operations on a clip player that do nothing when it, or the named clip, is absent.</summary>
public static class EngineAnimUtility
{
    /// <summary>The speeds before the pause, by the clip's name alone.</summary>
    private static readonly Dictionary<string, float> Status = [];

    public static ClipState? FindState(ClipPlayer? animation, string? ani_name) => animation.IfAlive()?[ani_name];

    public static bool HasClip(ClipPlayer? animation, string? ani_name) => FindState(animation, ani_name) is not null;

    public static void SetWrapMode(ClipPlayer? animation, string ani_name, ClipWrap wrap) => FindState(animation, ani_name)?.Wrap = wrap;

    public static void SetSpeed(ClipPlayer? animation, string anim_name, float speed) => FindState(animation, anim_name)?.Speed = speed;

    public static void SafePause(ClipPlayer? animation)
    {
        foreach (ClipState state in StatesOf(animation))
            (Status[state.Name], state.Speed) = (state.Speed, 0f);
    }

    public static void SafeResume(ClipPlayer? animation) => SafeResumeWithRemain(animation);

    /// <summary>Gives the seconds that are left of the last clip it resumed.</summary>
    public static float SafeResumeWithRemain(ClipPlayer? animation)
    {
        float remaining = 0f;
        foreach (ClipState state in StatesOf(animation))
        {
            if (Status.TryGetValue(state.Name, out float speed))
                (state.Speed, remaining) = (speed, state.Length - state.Time);
        }

        return remaining;
    }

    /// <summary>Falls back on the default clip. Gives the length of what it plays.</summary>
    public static float SafePlay(ClipPlayer? animation, string? ani_name) =>
        animation.IsAlive() && (animation.Play(ani_name) || animation.Play()) ? animation.Playing!.Length : 0f;

    public static string? SafeFirst(ClipPlayer? animation) => StatesOf(animation).FirstOrDefault()?.Name;

    public static void SafeStop(ClipPlayer? animation) => animation.IfAlive()?.Stop();

    /// <summary>Shows the clip's first frame at once, and plays on from there.</summary>
    public static void ResetPlay(ClipPlayer? animation, string ani_name)
    {
        Reset(animation, ani_name);
        animation.IfAlive()?.Play(ani_name);
    }

    /// <summary>Stands still on the default clip's first frame.</summary>
    public static void Reset(ClipPlayer? animation)
    {
        animation.IfAlive()?.Rewind();
        Reset(animation, animation?.DefaultClip);
    }

    public static void Reset(ClipPlayer? animation, string? ani_name)
    {
        if (animation is null || FindState(animation, ani_name) is not { } state)
            return;
        state.Time = 0f;
        animation.Play(ani_name);
        animation.Sample();
        animation.Stop();
    }

    private static IReadOnlyList<ClipState> StatesOf(ClipPlayer? animation) => animation.IfAlive()?.States ?? [];
}
