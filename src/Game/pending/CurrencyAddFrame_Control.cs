using Mirta.GameData;

public sealed class CurrencyAddFrame_Control
{
    public struct Data
    {
        public Type_Currency currencyType;
    }
}
