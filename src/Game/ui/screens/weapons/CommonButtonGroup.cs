/*
 * Switches the buttons of the weapon screens by setting the page of m_btn_type, then fills and
 * wires the view that belongs to that page. Presses leave as MessageBus broadcasts, so the group
 * itself neither buys nor equips anything. Before a purchase is broadcast, Buy stores the currency
 * and the displayed price in DataCentre. A money press on a locked weapon opens a tip about the
 * chapter instead.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;

/// <summary>The action area of the weapon screens. It shows one style at a time, and the open screen acts on its presses.</summary>
public sealed partial class CommonButtonGroup(UI_CommonWeaponBtn s_root)
{
    public const string EquipEvent = "MessageName_Equip";

    /// <summary>Broadcast with the currency to pay in.</summary>
    public const string BuyEvent = "MessageName_Buy";

    public const string BuyConfirmEvent = "MessageName_BuyConfirm";
    public const string AccelerateEvent = "MessageName_AccelerateTime";

    private const int UnlockTitleText = 60020;
    private const int UnlockText = 60021;
    private const int EquipText = 130002;
    private const int EquippedText = 130003;
    private const int MaxLevelText = 200033;
    private const int BuyText = 200038;
    private const int ImportText = 200039;

    /// <summary>
    /// Offer points these at the price widgets it wrote last, one for each currency. They are null
    /// until that currency is first offered.
    /// </summary>
    private TextWidget? s_moneyText;
    private TextWidget? s_diamondText;
    private int s_unlockChapterId;

    /// <summary>The pages of <c>m_btn_type</c>.</summary>
    private enum Style
    {
        /// <summary>
        /// The order is fixed by the page numbers, because Show casts a style straight to a page.
        /// The views are numbered one higher: Equip is page 2 and uses m_btn03, Timed is page 11
        /// and uses m_btn12.
        /// </summary>
        None, Label, Equip, Diamond, Money, DiamondOff, MoneyOff, Both, BothOff, Locked, LockedOff, Timed, Accelerate, EquipPart,
    }

    public bool visible
    {
        get => s_root.Visible;
        set => s_root.Visible = value;
    }

    /// <summary>Null while money buys nothing.</summary>
    public Button? moneyBuyBtn => (Style)s_root.m_btn_type.Page switch
    {
        Style.Money => s_root.m_btn05.m_down,
        Style.MoneyOff => s_root.m_btn07.m_down,
        Style.Both => s_root.m_btn08.m_btn_l.m_down,
        Style.BothOff => s_root.m_btn09.m_btn_l.m_down,
        Style.Timed => s_root.m_btn12.m_btn_l.m_down,
        _ => null,
    };

    public void OpenEquipped() => ShowLabel(EquippedText);

    public void OpenMaxLevel() => ShowLabel(MaxLevelText);

    public void OpenEquip()
    {
        Show(Style.Equip);
        s_root.m_btn03.m_title.Text = Global.GetLanguage(EquipText);
        // Carries no weapon id, so the listener has to know which weapon is selected.
        s_root.m_btn03.m_down.Clicked.Set(() => MessageBus.Broadcast(EquipEvent));
    }

    /// <param name="value">Is not shown.</param>
    public void OpenAccelerate(float value) => ShowDelivery(Style.Accelerate, s_root.m_btn13, s_root.m_btn13.m_btn_now.m_down);

    public void OpenEquipPart() => ShowDelivery(Style.EquipPart, s_root.m_btn14, s_root.m_btn14.m_btn_equip.m_down);

    /// <summary>The price as it is shown.</summary>
    public string GetSendCurrencyValue(Type_Currency currency) => currency switch
    {
        Type_Currency.Money => s_moneyText?.Text,
        Type_Currency.Diamond => s_diamondText?.Text,
        _ => null,
    } ?? "";

    /// <summary>
    /// moneyBuyBtn reads this page back, so it must be asked for after an Open method has run. For
    /// the locked styles it gives null, as their money button only opens the tip.
    /// </summary>
    private void Show(Style style) => s_root.m_btn_type.Page = (int)style;

    private void ShowLabel(int text)
    {
        Show(Style.Label);
        s_root.m_btn02.m_title.Text = Global.GetLanguage(text);
    }

    private void ShowDelivery(Style style, UI_WeaponBtnBuyDollarBullionMinutes view, Button action)
    {
        Show(style);
        view.m_import.Text = Global.GetLanguage(ImportText);
        // The caller passes the button because the two styles use different widgets of one view
        // class.
        action.Clicked.Set(() => MessageBus.Broadcast(AccelerateEvent));
    }

    private void Buy(Type_Currency currency)
    {
        // Stored ahead of the broadcasts so that listeners find it filled. BuyConfirmEvent has no
        // argument, so this record is what carries the currency for diamonds.
        DataCentre.Instance.frameSecondDataSouce = new() { currencyType = currency, sendValue = GetSendCurrencyValue(currency) };
        if (currency == Type_Currency.Money)
            MessageBus.Broadcast(BuyEvent, currency);
        else if (currency is Type_Currency.Diamond or Type_Currency.AD)
            MessageBus.Broadcast(BuyConfirmEvent);
    }

    private void UnlockLevelTip()
    {
        // A chapter id that is not in the table opens no tip.
        if (DataManager.Instance.csvData.GetChapterByID(s_unlockChapterId) is not { } chapter)
            return;
        string name = Global.GetLanguage(chapter.ChapterName);
        GlobalDataSource.Instance.OpenGuide_Tip(UITool.FilledText(UnlockTitleText, name), UITool.FilledText(UnlockText, name));
    }
}
