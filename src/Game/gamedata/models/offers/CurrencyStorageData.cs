/*
 * Holds two amounts, the stored currency and the price for releasing it. TakeOut asks the subclass
 * for payment, directly or through a callback, and both ways end in TakeOutResult, which hands out
 * the stored amount and clears both amounts, or reports failure and leaves them alone. Changes
 * made through the two Add methods reach the subclass's hooks, while InitData sets the amounts
 * silently.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>An amount of one currency put aside, which a price in another takes out.</summary>
public abstract class CurrencyStorageData
{
    private Data_Currency s_storage_currency;
    private Data_Currency s_takeOut_currency;

    protected CurrencyStorageData(Type_Currency storageType, Type_Currency takeOutType) : this(storageType, 0, takeOutType, 0)
    {
    }

    protected CurrencyStorageData(Type_Currency storageType, uint storageCount, Type_Currency takeOutType, uint takeOutCount) =>
        InitData(storageType, storageCount, takeOutType, takeOutCount);

    public Data_Currency StorageCurrency => s_storage_currency;
    public Data_Currency TakeOutCurrency => s_takeOut_currency;

    /// <summary>When set, the price is paid through <see cref="PaymentAsyn"/>.</summary>
    public bool isAsynDecide { get; set; }

    public void InitData(Type_Currency storageType, uint storageCount, Type_Currency takeOutType, uint takeOutCount)
    {
        s_storage_currency = new(storageType, storageCount);
        s_takeOut_currency = new(takeOutType, takeOutCount);
    }

    public void AddStorageCurrencyNumber(int deviationValue) =>
        Change(ref s_storage_currency, deviationValue, OnStorageCurrencyNumberChange);

    public void AddTakeOutCurrencyNumber(int deviationValue) =>
        Change(ref s_takeOut_currency, deviationValue, OnTakeOutCurrencyNumberChange);

    public void TakeOut()
    {
        // With the asynchronous way, the amounts stay as they are until the subclass calls
        // TakeOutResult.
        if (isAsynDecide)
            PaymentAsyn(s_takeOut_currency.type, s_takeOut_currency.value, TakeOutResult);
        else
            TakeOutResult(Payment(s_takeOut_currency.type, s_takeOut_currency.value));
    }

    public void TakeOutResult(bool success)
    {
        if (!success)
        {
            TakeOutFail();
            return;
        }

        // The payout comes before the clearing because it needs the full amount: with 300 stored
        // at a price of 50, the subclass receives 300, and then both amounts drop to 0. The price
        // has to be set again before the next round of saving.
        TakeOutSuccess(s_storage_currency.type, s_storage_currency.value);
        AddStorageCurrencyNumber(-(int)s_storage_currency.value);
        AddTakeOutCurrencyNumber(-(int)s_takeOut_currency.value);
    }

    protected abstract bool Payment(Type_Currency type, uint count);

    protected abstract void PaymentAsyn(Type_Currency type, uint count, Action<bool> takeOutResult);

    protected abstract void TakeOutSuccess(Type_Currency type, uint count);

    protected abstract void TakeOutFail();

    protected virtual void OnStorageCurrencyNumberChange(Type_Currency type, uint count)
    {
    }

    protected virtual void OnTakeOutCurrencyNumberChange(Type_Currency type, uint count)
    {
    }

    /// <summary>
    /// Takes the field by reference so that the stored amount itself changes. The hook runs after
    /// the write, and only if the value really differs.
    /// </summary>
    private static void Change(ref Data_Currency amount, int change, Action<Type_Currency, uint> changed)
    {
        uint value = ToolClass.Shift(amount.value, change);
        if (value == amount.value)
            return;
        amount.value = value;
        changed(amount.type, value);
    }
}
