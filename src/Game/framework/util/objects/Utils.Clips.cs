/*
 * Forwards reverse play and clip lengths to SoilderUtils. The length for an object comes from its
 * player's default clip, and is 0 when it has no player.
 */
using Ridgeline.Engine.Animation;

namespace mirta;

public static partial class Utils
{
    public static void ReversePlay(ClipPlayer? anim, string? animName) => SoilderUtils.ReversePlay(anim, animName);

    public static float GetAnimationLen(ClipPlayer? anim, string? animName) => SoilderUtils.GetAnimClipLength(anim, animName);

    /// <summary>The length of the object's default clip.</summary>
    public static float GetAnimationLen(SceneObject go) =>
        go.Get<ClipPlayer>() is { } player ? GetAnimationLen(player, player.DefaultClip) : 0f;
}
