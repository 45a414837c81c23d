using kalvo;
using MainInterface;
using Mirta.Ui;

/// <summary>Asks for a rating. There is no market to send the player to: an answer only decides whether to ask again.</summary>
public sealed class Evaluation_Control : UiScreenController
{
    private const int Never = -1;

    private readonly List<int> popUplevels = [7, 25];

    public override UILayer layer => UILayer.Overlay;

    private UI_Evaluation s_root => (UI_Evaluation)p_root;
    private UI_EvaluationBg m_bg => s_root.m_bg;

    // Its text comes with the page.
    private TextWidget m_tips => s_root.m_describe;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_bg.m_close.Clicked.Set(Close);
        s_root.m_btn_gray.Clicked.Set(OnLowClick);
        s_root.m_btn_orange.Clicked.Set(OnHighClick);
    }

    private void OnLowClick()
    {
        if (popUplevels.IndexOf(Global.assessmentLevel) is >= 0 and var index)
            Global.assessmentLevel = index + 1 < popUplevels.Count ? popUplevels[index + 1] : Never;
        Answer(goahead: false);
    }

    private void OnHighClick()
    {
        Global.assessmentLevel = Never;
        Answer(goahead: true);
    }

    private void Answer(bool goahead)
    {
        GMS.instance.LogReview(Global.currLevel, goahead);
        Close();
    }
}
