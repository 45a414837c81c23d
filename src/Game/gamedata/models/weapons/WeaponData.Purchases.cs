namespace Mirta.GameData;

public abstract partial class WeaponData
{
    // What the pending payment is for: each request overwrites it and the next success reads it.
    private bool s_isBuyWeapon;
    private int s_weaponId;
    private Type_WeaponPart s_weaponPartType;

    /// <summary>Cut to a whole number.</summary>
    public static uint DiscountedPrice(uint price, float discount) => (uint)((1f - discount) * price);

    /// <summary>Does nothing for an owned weapon, or one without a price in this currency.</summary>
    public void BuyWeaponRequest(int weaponId, Type_Currency currencyType, float discount)
    {
        Data_Currency[] prices = Hold(weaponId, withParts: false, withPrices: true).currencyArray ?? [];
        if (Discounted(prices, currencyType, discount) is { } price)
            BuyWeaponRequest(weaponId, price);
    }

    /// <summary>Buys at an offer's own price. Does nothing for an owned weapon.</summary>
    public void BuyWeaponRequest(int weaponId, Data_Currency currency)
    {
        if (!s_weaponDic.ContainsKey(weaponId) || IsOwned(weaponId))
            return;
        (s_isBuyWeapon, s_weaponId) = (true, weaponId);
        p_payTool.PayRequest(currency);
    }

    /// <summary>Does nothing for a part at its maximum, or one without a price in this currency.</summary>
    public void BuyWeaponPartRequest(int weaponId, Type_WeaponPart partType, Type_Currency currencyType, float discount)
    {
        TryGetWeaponPartCostData(weaponId, partType, out Data_Currency[] prices, out _);
        if (Discounted(prices, currencyType, discount) is not { } price)
            return;
        (s_isBuyWeapon, s_weaponId, s_weaponPartType) = (false, weaponId, partType);
        p_payTool.PayRequest(price);
    }

    protected virtual void PaySuccess()
    {
        if (s_isBuyWeapon)
            SetWeaponGetState(s_weaponId, Type_WeaponGetState.Own);
        else if (TryGetWeaponPartCostData(s_weaponId, s_weaponPartType, out _, out int partLevel))
            UpdateWeaponPart(s_weaponId, new(s_weaponPartType, partLevel + 1));
    }

    private static Data_Currency? Discounted(Data_Currency[] prices, Type_Currency currencyType, float discount)
    {
        int index = Array.FindIndex(prices, price => price.type == currencyType);
        return index < 0 ? null : new(currencyType, DiscountedPrice(prices[index].value, discount));
    }
}
