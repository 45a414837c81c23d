using System.Diagnostics.CodeAnalysis;

namespace Mirta.GameData.Tool;

public static class ToolClass
{
    /// <summary>Accepts boundaries that cross; the left one is tested first.</summary>
    public static T Clamp<T>(T value, T leftBoundary, T rightBoundary) where T : IComparable<T>
    {
        if (value.CompareTo(leftBoundary) < 0)
            return leftBoundary;
        return value.CompareTo(rightBoundary) > 0 ? rightBoundary : value;
    }

    /// <summary>Merges prices by currency, in the order of first occurrence.</summary>
    public static void AddCurrencyArrayToList(List<Data_Currency> originalList, Data_Currency[] addArray)
    {
        foreach (Data_Currency added in addArray)
        {
            int index = originalList.FindIndex(held => held.type == added.type);
            if (index < 0)
                originalList.Add(added);
            else
                originalList[index] = new(added.type, originalList[index].value + added.value);
        }
    }

    /// <summary>An amount after a signed change; a decrease stops at 0.</summary>
    internal static uint Shift(uint amount, int change) => (uint)Math.Max(amount + (long)change, 0);

    /// <summary>The prices above 0, money first.</summary>
    internal static Data_Currency[] Prices(int money, int diamonds)
    {
        List<Data_Currency> prices = [];
        if (money > 0)
            prices.Add(new(Type_Currency.Money, (uint)money));
        if (diamonds > 0)
            prices.Add(new(Type_Currency.Diamond, (uint)diamonds));
        return [.. prices];
    }

    [return: NotNullIfNotNull(nameof(records))]
    internal static T[]? CopyEach<T>(this T[]? records) where T : CopyInterface<T> =>
        records is null ? null : Array.ConvertAll(records, record => record.Copy());
}
