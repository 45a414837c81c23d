/*
 * Checks how reward lists and currency maps are parsed from text, and that they treat malformed
 * pieces differently.
 */
namespace Ridgeline.Tests.GameData;

public sealed class RewardTextTests
{
    /// <summary>
    /// A piece with two numbers, 7:7, gives all zeros and not a partly filled reward, whereas a
    /// short currency throws.
    /// </summary>
    [Fact]
    public void RewardListsSkipEmptyPiecesAndLeaveShortOnesZero() => Assert.Equal(
        [(1, 2, 500), (0, 0, 0), (0, 12, -1)],
        RewardedItem.GetRewardedItem("|1:2:500||7:7|0:12:-1").Select(item => ((int)item.type, item.subType, item.num)));

    [Fact]
    public void CurrencyMapsKeepTheFirstEntryOfAKey() => Assert.Equal(
        [(3, 0, 100), (2, 2, 5)],
        Currency.GetCurrencyDict("3:0:100|2:2:5|3:1:9").Select(entry => (entry.Key, (int)entry.Value.type, entry.Value.value)));

    [Theory]
    [InlineData("1:2")]
    [InlineData("1:x:3")]
    public void AMalformedCurrencyStopsTheParse(string text) => Assert.Throws<FormatException>(() => Currency.GetCurrencyDict(text));
}
