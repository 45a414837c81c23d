/*
 * Puts the title and text of the shared guide data into a popup on entry; cancel only closes it,
 * while sure runs the data's callback first.
 */
using Mirta.Ui;

/// <summary>A yes-or-no question from the player's contact.</summary>
public sealed class GuideNPCFrame_Control : UiScreenController
{
    private GuideNPCDataSouce question = new();

    public override UILayer layer => UILayer.Popup;

    private Common.UI_GuideNPCFrame s_root => ((Common.UI_GuideNPCFrameAni)p_root).m_frame;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_btn_cancel.m_down.Clicked.Set(Close);
        s_root.m_btn_sure.m_down.Clicked.Set(OnClick);
    }

    protected override void OnEnter()
    {
        question = DataCentre.Instance.guideNPCDataSouce;
        s_root.m_title.Text = question.title;
        s_root.m_weapon_name.Text = question.content;
    }

    private void OnClick()
    {
        question.clickCallback?.Invoke();
        // Does nothing if the callback opened another popup, which has then already replaced this
        // one.
        Close();
    }
}
