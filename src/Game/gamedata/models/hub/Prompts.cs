using Mirta.GameData;

/// <summary>How the models and the advertisement flow put something before the player. It can be replaced, like the clock.</summary>
public class Prompts
{
    private const int NotEnoughMoneyText = 60002;
    private const int NotEnoughDiamondsText = 60003;

    public static Prompts Current { get; set; } = new();

    /// <summary>Leaves the back stack as it is.</summary>
    public virtual void Open(UITag screen) => UiMainController.Instance?.OpenController(screen, isPush: false);

    public virtual void Close(UITag screen) => UiMainController.Instance?.CloseController(screen);

    public virtual void Toast(int textId) => Tips_Control.ShowTips(Global.GetLanguage(textId));

    /// <summary>Says that money or diamonds are short and opens the popup that offers more; other currencies have none.</summary>
    public void OfferTopUp(Type_Currency currency)
    {
        if (currency is not (Type_Currency.Money or Type_Currency.Diamond))
            return;
        Toast(currency == Type_Currency.Money ? NotEnoughMoneyText : NotEnoughDiamondsText);
        DataCentre.Instance.currencyAddFrameData.currencyType = currency;
        Open(UITag.CurrencyAddFrame);
    }
}
