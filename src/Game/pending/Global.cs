/// <summary>
/// Game-wide enums and the current level, which starts at 1 rather than 0.
/// </summary>
public sealed class Global : Component
{
    public enum RewardedItemType { WeaponItem, CurrencyItem }

    public enum CurrencyType { Coin, Dollar, Diamond, RewardAdView }

    public static int currLevel { get; set; } = 1;

    /// <summary>
    /// Only forwards to the ToText extension, so text lookup follows that method's rules.
    /// </summary>
    public static string GetLanguage(int id) => id.ToText();
}
