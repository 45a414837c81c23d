/*
 * Checks pure helper functions that turn game values into icon addresses, display texts, bar
 * shares and codes. Each theory passes its inputs straight to one or two static helpers and
 * compares the result, so no game has to be started and the cases share no state.
 */
using Mirta.GameData;

namespace Ridgeline.Tests.Screens;

public sealed class UiToolTests
{
    /// <summary>
    /// The icon number is the mode's value plus one, padded to two digits: value 9 gives MapIcon10.
    /// </summary>
    [Theory]
    [InlineData(Type_ModelLevel.Primary, "ui://MainInterface/MapIcon01")]
    [InlineData(Type_ModelLevel.Pistol, "ui://MainInterface/MapIcon07")]
    [InlineData((Type_ModelLevel)9, "ui://MainInterface/MapIcon10")]
    public void AModeIconHasAtLeastTwoDigits(Type_ModelLevel mode, string address) =>
        Assert.Equal(address, UITool.GetModelIconURLByType(mode));

    /// <summary>
    /// Each attribute has its own full-bar value: Speed 0.5 / 0.1 = 5, Hurt 3000 / 1.5 = 2000.
    /// Shares above 1 are kept, and None gives an empty text and 0.
    /// </summary>
    [Theory]
    [InlineData(Type_Attribute.Speed, 0.5f, "0.50", 0.1f)]
    [InlineData(Type_Attribute.Reload, 2f, "2.00s", 0.2f)]
    [InlineData(Type_Attribute.Range, 4f, "4x", 0.2f)]
    [InlineData(Type_Attribute.Hurt, 3000f, "3000", 1.5f)]
    [InlineData(Type_Attribute.AttackRangeShow, 500f, "500", 0.25f)]
    [InlineData(Type_Attribute.None, 7f, "", 0f)]
    public void AnAttributeShowsItsUnitAndFillsItsBarUnclamped(Type_Attribute type, float value, string shown, float share)
    {
        Data_AttributeValue attribute = new(type, value);
        Assert.Equal(shown, UITool.GetAttributeValueShowByType(attribute));
        Assert.Equal(share, UITool.GetAttributeValueProgressByType(attribute), 5);
    }

    [Theory]
    [InlineData(0f, "0h 0m")]
    [InlineData(60f, "0h 1m")]
    [InlineData(60.5f, "0h 2m")]
    [InlineData(3599f, "1h 0m")]
    public void TimeLeftRoundsUpToTheMinute(float seconds, string shown) => Assert.Equal(shown, UITool.TimeFormatHM(seconds));

    [Fact]
    public void TheInterfaceNamesItsFontAndItsClick() =>
        Assert.Equal(("Teko", "Common_kxzgt8a"), (Mirta.Ui.GlobalConstans.DefaultFont, Mirta.Ui.GlobalConstans.DefaultSound));

    /// <summary>
    /// In floats 1 - 0.8 falls just below 0.2, so cutting its product with 100 directly would show
    /// 19%. Real fractions are still dropped: 43.75 shows 43% and 99.9 shows 99%.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "20%")]
    [InlineData(0.7f, "30%")]
    [InlineData(0.5625f, "43%")]
    [InlineData(0.001f, "99%")]
    public void ADiscountIsCutToAWholePercent(float paidShare, string shown) => Assert.Equal(shown, UITool.DiscountText(1f - paidShare));

    [Theory]
    [InlineData(2, 2, "Z2")]
    [InlineData(1, 3, "Z1~Z3")]
    public void AWeaponNamesTheChaptersItIsSoldIn(int first, int last, string shown) =>
        Assert.Equal(shown, UITool.GetWeaponLevelByWeapon(new(1, "", Type_Weapon.Sniper, Type_WeaponGetState.Own, false, first, last, 1f)));

    [Theory]
    [InlineData("DE", 276)]
    [InlineData("CN", 156)]
    [InlineData("de", 0)]
    [InlineData("XX", 0)]
    public void OnlyAnExactCountryCodeHasANumber(string code, int number) => Assert.Equal(number, kalvo.CountryCode.ToNumeric(code));

    /// <summary>
    /// Each alignment sets the bit of its number: 0 and 3 give 1 + 8 = 9, and an empty array gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, 9)]
    [InlineData(new int[0], 0)]
    public void AlignmentsMergeIntoBits(int[] aligns, int merged) => Assert.Equal(merged, kalvo.VeloraAdsProvider.MergeAlign(aligns));
}
