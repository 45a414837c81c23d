/// <summary>
/// Holds one reward as type, subtype and number; GetRewardedItem splits a text on '|' and lets
/// CreateReward fill an item from each piece.
/// </summary>
public sealed class RewardedItem
{
    public Global.RewardedItemType type;
    public int subType;
    public int num;

    /// <summary>Reads "type:subType:num|type:subType:num|...".</summary>
    public static List<RewardedItem> GetRewardedItem(string? str)
    {
        List<RewardedItem> items = [];
        foreach (string piece in str?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            RewardedItem item = new();
            // A piece that CreateReward turns down is still added, with its fields at 0, so the
            // list has one item for each non-empty piece.
            item.CreateReward(piece);
            items.Add(item);
        }

        return items;
    }

    /// <summary>A text without exactly three parts changes nothing.</summary>
    public void CreateReward(string? str)
    {
        if (str?.Split(':') is not [var typeText, var subTypeText, var numText])
            return;
        type = (Global.RewardedItemType)Numbers.ParseInt(typeText);
        subType = Numbers.ParseInt(subTypeText);
        num = Numbers.ParseInt(numText);
    }
}
