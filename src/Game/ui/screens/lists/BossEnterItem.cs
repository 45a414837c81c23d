/*
 * Shows the state of one boss portrait by switching pages of its view and shifting it along the
 * row, either with tweens after a delay (Move) or at once (Expand).
 */
using Common;

/// <summary>One portrait in the row of the boss entrance.</summary>
public sealed class BossEnterItem(UI_BossPhotoBtnNew m_item)
{
    private const float StepSeconds = 0.5f;
    private const float SelectSeconds = 0.01f;
    private static readonly Vector2 Step = new(124f, 0f);

    public void Init(string iconName)
    {
        m_item.m_Image.Address = UITool.GetBossIcon(iconName);
        HideFork();
    }

    public void HideFork() => m_item.m_close.Page = 0;

    /// <summary>Crosses the portrait out.</summary>
    public void ExpandFork() => m_item.m_close.Page = 1;

    public void Selected() => m_item.m_gray.Page = 0;

    public void Red() => m_item.m_gray.Page = 1;

    public void Gray() => m_item.m_gray.Page = 2;

    /// <summary>
    /// Adds 124 to the present x of an unselected portrait, so 100 becomes 224, and a second call
    /// moves it on again. The selected one stays in place, is scaled to full size and then turns to
    /// its selected page.
    /// </summary>
    public void Move(float delayTime, bool isSel)
    {
        if (isSel)
            m_item.TweenScale(Vector2.One, SelectSeconds).After(delayTime).OnComplete(Selected);
        else
            m_item.TweenPosition(m_item.Position + Step, StepSeconds).After(delayTime);
    }

    public void Expand(bool isSel)
    {
        if (isSel)
            ExpandFork();
        else
            m_item.Position += Step;
    }
}
