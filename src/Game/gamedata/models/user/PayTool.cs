/*
 * Compares a price with the balance, then either charges it and reports success, or reports the
 * shortfall along with a retry.
 */
namespace Mirta.GameData.Tool;

/// <summary>Charges prices against the player's balances.</summary>
public sealed class PayTool(UserData userData)
{
    private readonly UserData s_userData = userData;

    /// <summary>Raised with the missing amount and an action that tries the payment again.</summary>
    public event Action<Data_Currency, Action>? onInsufficientCurrencyEvent;

    /// <summary>
    /// Carries no details, so the subscriber must know what was being bought.
    /// </summary>
    public event Action? paySuccessEvent;

    public void PayRequest(Data_Currency currencyData)
    {
        uint balance = s_userData.GetCurrencyNumber(currencyData.type);
        if (balance < currencyData.value)
        {
            // A price of 100 with a balance of 30 reports 70. The retry reads the balance afresh
            // and may report again.
            OnInsufficientCurrency(new(currencyData.type, currencyData.value - balance), () => PayRequest(currencyData));
            return;
        }

        // The hold spans the charge and the success handlers, so both fall within one scope.
        using (kalvo.Player.instance.HoldSaves())
        {
            s_userData.SetCurrencyNumber(currencyData.type, -(int)currencyData.value);
            PaySuccess();
        }
    }

    public void OnInsufficientCurrency(Data_Currency currencyData, Action resetRequsest) =>
        onInsufficientCurrencyEvent?.Invoke(currencyData, resetRequsest);

    public void PaySuccess() => paySuccessEvent?.Invoke();
}
