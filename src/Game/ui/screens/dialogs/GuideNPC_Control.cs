using Mirta.Ui;

/// <summary>A message from the player's contact. Whoever opened it also closes it, from its click action.</summary>
public sealed class GuideNPC_Control : UiScreenController
{
    public override UILayer layer => UILayer.Popup;

    private static GuideNPCDataSouce Message => DataCentre.Instance.guideNPCDataSouce;
    private Common.UI_GuideNPC s_root => ((Common.UI_GuideNPCAni)p_root).m_frame;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_btn_continue.Clicked.Add(OnClick);
    }

    protected override void OnEnter()
    {
        s_root.m_title.Text = Message.title;
        s_root.m_weapon_name.Text = Message.content;
    }

    private static void OnClick() => Message.clickCallback?.Invoke();
}
