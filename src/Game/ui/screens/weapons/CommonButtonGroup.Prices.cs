/*
 * Turns a weapon's or part's price list into the matching buy buttons. OpenBuy adds up a code for
 * the currencies, picks a style from it and from the player's chapter, and calls the opener of
 * that style. The openers differ only in the view and style they hand to ShowOnePrice,
 * ShowTwoPrices or ShowLockedPrices. These end in Offer, which writes the amounts, wires the
 * buttons to Buy and remembers the price widgets for the confirmation.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;

// The styles that show prices. A discount is the share taken off.
public sealed partial class CommonButtonGroup
{
    private const int MoneyIndex = 1;
    private const int DiamondIndex = 2;

    /// <summary>
    /// Money alone gives 1, diamonds alone 2, both 3, and other currencies add 0. The sum tells the
    /// cases apart only while a currency occurs at most once, since two money prices would also
    /// give 2.
    /// </summary>
    public static int GetData_CurrencyTypeIndex(Data_Currency[] currency) => currency.Sum(price => price.type switch
    {
        Type_Currency.Money => MoneyIndex,
        Type_Currency.Diamond => DiamondIndex,
        _ => 0,
    });

    /// <param name="unlockLevel">The chapter before which only diamonds buy.</param>
    public void OpenBuy(Data_Currency[] currency, int unlockLevel)
    {
        // An empty list sums to 0, which matches no case, so the style shown before stays.
        switch (GetData_CurrencyTypeIndex(currency))
        {
            // The single-currency cases read currency[0], so the price that was counted has to
            // stand first.
            case MoneyIndex:
                OpenMoneyBuy(currency[0].value);
                break;
            case DiamondIndex:
                OpenDiamondBuy(currency[0].value);
                break;
            // Has to stand before the plain case of the same sum, which would otherwise take
            // locked weapons too.
            case MoneyIndex + DiamondIndex when IsLocked(unlockLevel):
                OpenTwoBuyE(currency, unlockLevel);
                break;
            case MoneyIndex + DiamondIndex:
                OpenTwoBuy(currency);
                break;
        }
    }

    public void OpenBuy(Data_Currency[] currency, int unlockLevel, float discount)
    {
        // A discount of 0 does not fall back to the plain styles here; the caller decides by
        // choosing the overload.
        switch (GetData_CurrencyTypeIndex(currency))
        {
            case MoneyIndex:
                OpenMoneyBuyD(currency[0].value, discount);
                break;
            case DiamondIndex:
                OpenDiamondBuyD(currency[0].value, discount);
                break;
            case MoneyIndex + DiamondIndex when IsLocked(unlockLevel):
                OpenTwoBuyF(currency, unlockLevel, discount);
                break;
            case MoneyIndex + DiamondIndex:
                OpenTwoBuyD(currency, discount);
                break;
        }
    }

    public void OpenDiamondBuy(uint value) => ShowOnePrice(Style.Diamond, s_root.m_btn04, new(Type_Currency.Diamond, value));

    public void OpenMoneyBuy(uint value) => ShowOnePrice(Style.Money, s_root.m_btn05, new(Type_Currency.Money, value));

    public void OpenDiamondBuyD(uint value, float discount) =>
        ShowOnePrice(Style.DiamondOff, s_root.m_btn06, new(Type_Currency.Diamond, value), discount);

    public void OpenMoneyBuyD(uint value, float discount) =>
        ShowOnePrice(Style.MoneyOff, s_root.m_btn07, new(Type_Currency.Money, value), discount);

    public void OpenTwoBuy(Data_Currency[] currency) => ShowTwoPrices(Style.Both, s_root.m_btn08, currency);

    public void OpenTwoBuyD(Data_Currency[] currency, float discount) => ShowTwoPrices(Style.BothOff, s_root.m_btn09, currency, discount);

    public void OpenTwoBuyE(Data_Currency[] currency, int unlockLevel) =>
        ShowLockedPrices(Style.Locked, s_root.m_btn10, currency, unlockLevel);

    public void OpenTwoBuyF(Data_Currency[] currency, int unlockLevel, float discount) =>
        ShowLockedPrices(Style.LockedOff, s_root.m_btn11, currency, unlockLevel, discount);

    /// <param name="timer">Is not shown.</param>
    public void OpenTwoBuyG(Data_Currency[] currency, float timer)
    {
        UI_WeaponBtnBuyDollarBullionMinutes view = s_root.m_btn12;
        Show(Style.Timed);
        view.m_buy.Text = Global.GetLanguage(BuyText);
        view.m_import.Text = Global.GetLanguage(ImportText);
        // This view has no old price for money, hence the null, and the amounts are written
        // without a discount.
        Offer(currency, 0f, money: new(view.m_btn_l.m_down, view.m_btn_l.m_title, null), PriceTag.Of(view.m_btn_r));
    }

    /// <summary>
    /// With unlockLevel 3, a player at chapter 2 is locked out and one at chapter 3 is not.
    /// </summary>
    private static bool IsLocked(int unlockLevel) => Player.instance.unlockChapterId < unlockLevel;

    private static string Shown(uint amount) => BattleDataSource.Numdispose($"{amount}");

    private void ShowOnePrice(Style style, UI_WeaponBtnBuy view, Data_Currency price, float discount = 0f)
    {
        ShowHead(style, view.m_buy, view.m_off_2, discount);
        // One button and one old price serve both currencies in this view, and only the price
        // widget differs. Offer gets a single price, so at most one of the two tags is written.
        PriceTag money = new(view.m_down, view.m_title_money, view.m_off_text);
        Offer([price], discount, money, diamonds: money with { Price = view.m_title_bullion });
    }

    private void ShowTwoPrices(Style style, UI_WeaponBtnBuyDollarBullionChapter view, Data_Currency[] prices, float discount = 0f)
    {
        ShowHead(style, view.m_buy, view.m_off_2, discount);
        Offer(prices, discount, money: new(view.m_btn_l.m_down, view.m_btn_l.m_title, view.m_btn_l.m_off_2), PriceTag.Of(view.m_btn_r));
    }

    private void ShowLockedPrices(
        Style style, UI_WeaponBtnBuyDollarBullionChapter view, Data_Currency[] prices, int unlockLevel, float discount = 0f)
    {
        UI_WeaponBtnBuyChapter locked = view.m_btn_gray;
        ShowHead(style, view.m_buy, view.m_off_2, discount);
        Offer(prices, discount, money: new(locked.m_down, locked.m_title, locked.m_off_2), PriceTag.Of(view.m_btn_r));
        // Comes after Offer, which has just given this same button the money purchase. In the
        // other order the purchase would be the last handler set, and the lock would not hold.
        locked.m_down.Clicked.Set(UnlockLevelTip);
        s_unlockChapterId = unlockLevel;
        view.m_title.Text = $"{unlockLevel}";
    }

    private void ShowHead(Style style, TextWidget caption, UI_BtnOff badge, float discount)
    {
        Show(style);
        caption.Text = Global.GetLanguage(BuyText);
        // Written for the plain styles as well, with a discount of 0, because their views carry
        // the same badge widget.
        badge.m_title.Text = UITool.DiscountText(discount);
    }

    private void Offer(Data_Currency[] prices, float discount, PriceTag money, PriceTag diamonds)
    {
        // Prices may come in either order, since each finds its tag by type; other currencies are
        // passed over. A currency missing from the list leaves its text field pointing at the
        // widget of an earlier style.
        foreach (Data_Currency price in prices)
        {
            if (price.type == Type_Currency.Money)
                s_moneyText = Write(money, price);
            else if (price.type == Type_Currency.Diamond)
                s_diamondText = Write(diamonds, price);
        }

        TextWidget Write(PriceTag tag, Data_Currency price)
        {
            tag.Price.Text = Shown(WeaponData.DiscountedPrice(price.value, discount));
            // Shows the full amount beside the reduced one. A tag without an old price skips the
            // assignment.
            tag.OldPrice?.m_off.Text = Shown(price.value);
            // Each call of Write has its own price, so every handler keeps the currency of its
            // button. Buy runs on the press and by then finds the text written above.
            tag.Button.Clicked.Set(() => Buy(price.type));
            return tag.Price;
        }
    }

    /// <summary>
    /// Groups the widgets of one currency, so that Offer can fill views of different classes in the
    /// same way.
    /// </summary>
    private readonly record struct PriceTag(Button Button, TextWidget Price, UI_OffText? OldPrice)
    {
        public static PriceTag Of(UI_WeaponBtnBuySmall view) => new(view.m_down, view.m_title, view.m_off_2);
    }
}
