/*
 * ShowTips creates the panel from its prefab and passes the text to Show, which plays the clip and
 * schedules the close.
 */
using Ridgeline.Engine.Animation;

/// <summary>A text that shows for a second and removes itself.</summary>
public sealed class AlertTips : OlderPanel
{
    private const float Seconds = 1f;

    public CanvasText tipsContent = null!;
    public ClipPlayer mAnimation = null!;

    public static void ShowTips(string content, Vector3 pos) =>
        mirta.Utils.CreateInstanceWithName("UnPack/AlertTips", null, pos)?.Get<AlertTips>()?.Show(content);

    public void Show(string content)
    {
        tipsContent.Text = content;
        // While the clip runs a new text just replaces the old one, and no second close is
        // scheduled.
        if (mAnimation.Playing?.Name == UITips.Clip)
            return;
        Play(mAnimation, UITips.Clip, UITips.ClipSpeed);
        After(Seconds, CloseUI);
    }
}
