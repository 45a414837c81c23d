/*
 * Turns changes of either amount into broadcasts that carry only the currency type, so listeners
 * read the new amount from StorageCurrency or TakeOutCurrency, which is already updated by then.
 * Taking out still clears both amounts, because the base class does that.
 */
using Mirta.GameData;

/// <summary>The lobby's piggy bank. It only shows its amount: taking out charges nothing and pays nothing.</summary>
public sealed class CurrencyStorageData_Override(Type_Currency storageType, Type_Currency takeOutType)
    : CurrencyStorageData(storageType, takeOutType)
{
    protected override bool Payment(Type_Currency type, uint count) => true;

    /// <summary>
    /// Answers before returning, so both payment ways behave alike.
    /// </summary>
    protected override void PaymentAsyn(Type_Currency type, uint count, Action<bool> takeOutResult) => takeOutResult(true);

    protected override void TakeOutSuccess(Type_Currency type, uint count)
    {
    }

    protected override void TakeOutFail()
    {
    }

    protected override void OnStorageCurrencyNumberChange(Type_Currency type, uint count) =>
        MessageBus.Broadcast("MessageName_OnStorageCurrencyNumberChange", type);

    protected override void OnTakeOutCurrencyNumberChange(Type_Currency type, uint count) =>
        MessageBus.Broadcast("MessageName_OnTakeOutCurrencyNumberChange", type);
}
