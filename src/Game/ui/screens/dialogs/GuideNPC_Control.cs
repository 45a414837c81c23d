using Mirta.Ui;

/// <summary>A message from the player's contact. Whoever opened it also closes it, from its click action.</summary>
public sealed class GuideNPC_Control : UiScreenController
{
    private GuideNPCDataSouce message = new();

    public override UILayer layer => UILayer.Popup;

    private Common.UI_GuideNPC s_root => ((Common.UI_GuideNPCAni)p_root).m_frame;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_btn_continue.Clicked.Add(OnClick);
    }

    protected override void OnEnter()
    {
        message = DataCentre.Instance.guideNPCDataSouce;
        s_root.m_title.Text = message.title;
        s_root.m_weapon_name.Text = message.content;
    }

    private void OnClick() => message.clickCallback?.Invoke();
}
