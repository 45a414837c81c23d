/// <summary>
/// Pairs a currency type with an amount, and parses text into such pairs by integer key; null or
/// empty text gives an empty dictionary.
/// </summary>
public sealed class Currency
{
    public Global.CurrencyType type;
    public int value;

    /// <summary>Reads "key:type:value|key:type:value|..."; a repeated key keeps its first entry.</summary>
    public static Dictionary<int, Currency> GetCurrencyDict(string? str)
    {
        Dictionary<int, Currency> currencies = [];
        foreach (string piece in str?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            // Parts after the third are ignored: "1:2:50:9" reads as key 1, type 2, value 50.
            if (piece.Split(':') is not [var key, var type, var value, ..])
                throw new FormatException($"\"{piece}\" is not of the form key:type:value.");
            Currency currency = new() { type = (Global.CurrencyType)Numbers.ParseInt(type), value = Numbers.ParseInt(value) };
            currencies.TryAdd(Numbers.ParseInt(key), currency);
        }

        return currencies;
    }
}
