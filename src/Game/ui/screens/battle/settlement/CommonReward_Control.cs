/*
 * Copies the reward's name, icon and amount into the popup on entry, so the caller has to fill the
 * data before opening it. Both buttons only close the popup.
 */
using Common;
using Mirta.Ui;

/// <summary>Shows one reward, which its caller has granted already and described in <see cref="DataCentre.commonRewardData"/>.</summary>
public sealed class CommonReward_Control : UiScreenController
{
    private const int TitleText = 200061;
    private const int ConfirmText = 92003;

    public override UILayer layer => UILayer.Popup;

    private UI_CommonReward s_root => (UI_CommonReward)p_root;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_bg.m_title.Text = Global.GetLanguage(TitleText);
        s_root.m_btn.m_receive.Text = Global.GetLanguage(ConfirmText);
        s_root.m_bg.m_close.Clicked.Add(Close);
        s_root.m_btn.m_down.Clicked.Add(Close);
    }

    protected override void OnEnter()
    {
        Data reward = DataCentre.Instance.commonRewardData;
        s_root.m_title.Text = reward.name;
        s_root.m_icon.Address = reward.iconPath;
        s_root.m_quantity.Text = UITool.AmountText(reward.number);
    }

    /// <summary>
    /// Being a struct, it is copied on assignment: a caller that changes its own variable after
    /// handing it over does not change what is shown.
    /// </summary>
    public struct Data
    {
        public string name;
        public string iconPath;
        public int number;
    }
}
