/*
 * OnHeadShot raises the player's count, shows the panel if it is hidden and restarts the clock
 * that FrameStep runs. The panel hides once timer seconds pass without another head shot. The
 * count lives in PlayerInfo and is not cleared here.
 */
using Ridgeline.Engine.Animation;

/// <summary>Counts head shots, and hides a while after the last.</summary>
public sealed class HeadShotCtrl : OlderPanel
{
    public CanvasText headShotCount = null!;
    public ClipPlayer mAni = null!;
    public SceneObject point = null!;
    public float timer = 5f;

    private float curTime;
    private bool isShow;

    public void OnHeadShot(PlayerInfo CurPlayer)
    {
        (isShow, curTime) = (true, 0f);
        // Shows the count before this shot while the panel opens: with 2 so far it reads x2, then
        // x3 from ShowCount.
        if (CurPlayer.headShot > 0)
            headShotCount.Text = $"x{CurPlayer.headShot}";
        CurPlayer.headShot++;

        if (point.IsActiveSelf)
        {
            ShowCount(CurPlayer);
            return;
        }

        point.SetActive(true);
        // The count is read when the clip ends, so head shots made meanwhile are included.
        After(Play(mAni, "HeadShotShow"), () => ShowCount(CurPlayer));
    }

    protected override void FrameStep()
    {
        if (!isShow || (curTime += Clock.Delta) < timer)
            return;
        point.SetActive(false);
        (isShow, curTime) = (false, 0f);
    }

    private void ShowCount(PlayerInfo player)
    {
        Play(mAni, "HeadShotTextAni");
        headShotCount.Text = $"x{player.headShot}";
    }
}
