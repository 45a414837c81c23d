/*
 * Points one reusable arrow at widgets and opens the guide dialogue. OpenGuideArrow creates the
 * arrow view when there is none or the last was disposed; CloseGuideArrow only detaches it, so the
 * next opening can use it again.
 */
using Common;

public sealed partial class GlobalDataSource
{
    private UI_GuideArrow? s_guideArrow;

    /// <summary>Points at a widget. Only the styles 0, 2 and 6 have room for a text.</summary>
    public void OpenGuideArrow(Widget? target, int modelIndex, string? content)
    {
        if (target is null)
            return;
        if (s_guideArrow is not { IsDisposed: false })
            s_guideArrow = (UI_GuideArrow)UiMainController.CreateView(UITag.GuideArrow);

        if (target.Parent is { } parent)
        {
            parent.AddChild(s_guideArrow);
            s_guideArrow.Cover(target);
            s_guideArrow.m_arrow.Page = modelIndex;
        }

        // Page 1 goes with a text and page 0 with none, so a reused arrow does not keep showing
        // its previous caption.
        s_guideArrow.m_text.Page = string.IsNullOrEmpty(content) ? 0 : 1;
        if (!string.IsNullOrEmpty(content))
            CaptionOf(s_guideArrow, modelIndex)?.Text = content;
    }

    public void CloseGuideArrow() => s_guideArrow?.RemoveFromParent();

    public void OpenGuide_Tip(string title, string content)
    {
        Centre.guideNPCDataSouce =
            new() { title = title, content = content, clickCallback = () => Screens.CloseController(UITag.GuideNPC) };
        Screens.OpenController(UITag.GuideNPC, isPush: false);
    }

    /// <summary>
    /// For a style other than 0, 2 or 6 the answer is null, and the caller then drops the text.
    /// </summary>
    private static TextWidget? CaptionOf(UI_GuideArrow arrow, int style) => style switch
    {
        0 => arrow.m_text_0,
        2 => arrow.m_text_2,
        6 => arrow.m_text_6,
        _ => null,
    };
}
