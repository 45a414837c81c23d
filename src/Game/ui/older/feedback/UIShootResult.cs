/*
 * Fills in the badge for a hit or a miss, then Reveal switches to the matching text and plays the
 * clip. The length returned lets a caller wait for the clip to end. Global.isCnVersion picks
 * between the two sets of words and pictures.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;

/// <summary>The badge of one shot: its ring and a word of praise, or a miss. Both calls give their clip's length.</summary>
public sealed class UIShootResult : OlderPanel
{
    public ClipPlayer animCtrl = null!;
    public CanvasText txt_Result_Common = null!, txt_Miss_Result = null!;
    public SceneObject common = null!, combo = null!;
    public CanvasImage achievement = null!, achievementNew = null!;
    public Art? great, great_cn, Wonderful, Wonderful_cn, perfect, perfect_cn;

    public float ShowRingNum(int num, int countOfHit, bool isMakeAchievement, float hitRatio)
    {
        // A negative number shows nothing and gives a length of 0.
        if (num < 0)
            return 0f;
        foreach (CanvasImage image in new[] { achievement, achievementNew })
        {
            // Without an achievement, or with no hits counted, both pictures are switched off and
            // keep their old art.
            image.Enabled = isMakeAchievement && countOfHit != 0;
            if (image.Enabled)
                ShowArt(image, Praise(countOfHit, hitRatio));
        }

        txt_Result_Common.Text = num.ToText();
        return Reveal(isHit: true, "ShootResult_Show_New");
    }

    public float showMiss()
    {
        txt_Miss_Result.Text = Global.isCnVersion ? "脱靶" : "MISS";
        return Reveal(isHit: false, "ShootResult_Show");
    }

    /// <summary>
    /// One hit with a ratio up to 1 gives great and two hits give Wonderful. One hit with a ratio
    /// of 1.5, or three hits, fall through to perfect.
    /// </summary>
    private Art? Praise(int countOfHit, float hitRatio) => countOfHit switch
    {
        1 when hitRatio <= 1f => Global.isCnVersion ? great_cn : great,
        2 => Global.isCnVersion ? Wonderful_cn : Wonderful,
        _ => Global.isCnVersion ? perfect_cn : perfect,
    };

    private float Reveal(bool isHit, string clip)
    {
        combo.SetActive(false);
        common.SetActive(true);
        (txt_Result_Common.Enabled, txt_Miss_Result.Enabled) = (isHit, !isHit);
        return Play(animCtrl, clip);
    }
}
