/*
 * Shows the purchase described in DataCentre.frameSecondDataSouce, which must be filled before the
 * screen opens. The answer goes to GlobalDataSource.frameSecondOverCallback, as true for confirm
 * and false for cancel. Neither button closes the window itself.
 */
using Common;
using Mirta.Ui;

/// <summary>Asks before diamonds are spent. Whoever opened it closes it, from the callback.</summary>
public sealed class FrameSecondAni_Control : UiScreenController
{
    private const int CancelText = 200047;
    private const int ConfirmText = 200048;
    private const int TitleText = 200053;

    public override UILayer layer => UILayer.Popup;

    /// <summary>
    /// Looked up afresh at each use, so a click sees the purchase as it is then, not as it was on
    /// entry.
    /// </summary>
    private static FrameSecondDataSouce Purchase => DataCentre.Instance.frameSecondDataSouce;

    private UI_FrameSecondAni s_root => (UI_FrameSecondAni)p_root;
    private UI_FrameSecond Window => (UI_FrameSecond)s_root.m_bg;
    private UI_FrameCommonBtn m_sureBtn => (UI_FrameCommonBtn)Window.m_btn_play;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        UI_FrameCommonBtn cancel = (UI_FrameCommonBtn)Window.m_btn_cancel;
        Window.m_title.Text = Global.GetLanguage(TitleText);
        cancel.m_title.Text = Global.GetLanguage(CancelText);
        m_sureBtn.m_title.Text = Global.GetLanguage(ConfirmText);
        cancel.m_down.Clicked.Set(ClickCancelBtn);
        m_sureBtn.m_down.Clicked.Set(ClickSureBuyBtn);
    }

    protected override void OnEnter()
    {
        // A purchase without a part name would leave a space at the end, which the trim removes.
        Window.m_weapon_name.Text = $"{Purchase.weapon_name} {Purchase.weapon_part_name}".TrimEnd();
        Window.m_spend.Text = Purchase.sendValue;
        Window.m_icon.Address = UITool.GetCurrencyIconByType(Purchase.currencyType, UITool.CurrencyIconLevel.Level0);
    }

    protected override void OnStartAniEnd() => GlobalDataSource.Instance.OpenGuideArrow(m_sureBtn.m_down, GuideArrowSide.Above, null);

    protected override void OnExit() => GlobalDataSource.Instance.CloseGuideArrow();

    private static void ClickSureBuyBtn()
    {
        // The callback runs before the buy event and before isPaidByCallback is read, so it can
        // still affect both. Without a callback, the event alone carries the confirmation.
        GlobalDataSource.Instance.frameSecondOverCallback?.Invoke(true);
        // A callback that pays by itself sets this flag, and the event is held back so that the
        // purchase is not also announced to the event's listeners.
        if (!Purchase.isPaidByCallback)
            MessageBus.Broadcast(CommonButtonGroup.BuyEvent, Purchase.currencyType);
    }

    private static void ClickCancelBtn() => GlobalDataSource.Instance.frameSecondOverCallback?.Invoke(false);
}
