/*
 * Checks small helpers that mostly need no running scene: time and number formatting, point tests,
 * bit tests, zoom, compression, comparison and random picks. Most tests are tables of inputs with
 * expected results, chosen at the edges where similar helpers differ. Names need care, since
 * mirta.Utils and Mirta.Utils differ only in case and are separate types. The two random tests
 * start a game first.
 */
using Kx.Util;

namespace Ridgeline.Tests.Framework;

public sealed class UtilityTests : GameTest
{
    [Theory]
    [InlineData(-5, "", "00:00:00", "00:00")]
    [InlineData(59, "00:00:59", "00:00:59", "00:59")]
    [InlineData(3661, "01:01", "01:01:01", "01:01")]
    [InlineData(360000, "100:00", "100:00:00", "00:00")]
    public void TimesAreWritten(int seconds, string brief, string withHours, string withoutHours)
    {
        // Without seconds the brief form is hours and minutes, but below a minute it still shows
        // the seconds, and a negative time gives an empty text. For 3661 both short forms read
        // 01:01, once as hours and minutes and once as minutes and seconds; the latter drops whole
        // hours, so 360000 gives 00:00.
        Assert.Equal(brief, kalvo.Utils.ParseTimeSeconds(seconds, hasSecond: false));
        Assert.Equal(withHours, mirta.Utils.FormatSecondToHour(seconds));
        Assert.Equal(withoutHours, mirta.Utils.FormatSecondToMinute(seconds));
    }

    [Theory]
    [InlineData(2.05f, true, "2.04")]
    [InlineData(1.1f, false, "1.11")]
    [InlineData(1.999f, false, "2.00")]
    [InlineData(-0.5f, true, "-0.50")]
    public void HundredthsAreRounded(float value, bool down, string text) =>
        Assert.Equal(text, Mirta.Utils.KeepTwoDecimalPlaces(value, down));

    [Theory]
    [InlineData(0.5f, 0.5f, true, true)]
    [InlineData(0f, 0.5f, false, true)]
    [InlineData(1f, 0.5f, true, true)]
    [InlineData(-1f, 0.5f, false, false)]
    [InlineData(0.5f, 2f, false, false)]
    public void PointsAreTestedAgainstTheUnitSquare(float x, float y, bool onScreen, bool onGround)
    {
        Polygon2D square = new([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        List<Vector3> plot = mirta.Utils.GetRectangle(Vector3.Up, new(0.5f), Vector2.One);

        // On the left edge, x = 0, the screen test says outside and the ground test inside; on the
        // right edge both say inside. The height of 9 shows that the ground test ignores y.
        Assert.Equal((onScreen, onGround), (square.PointInPolygon(new(x, y)), mirta.Utils.IsPointInPolygon(new(x, 9f, y), plot)));
    }

    [Theory]
    [InlineData(4, 2, true, false)]
    [InlineData(4, 1, false, false)]
    [InlineData(2, 4, false, true)]
    [InlineData(35, 8, false, true)]
    public void ATreasureBoxReadsItsBitsTheOtherWayRoundFromASoldier(int a, int bit, bool boxReads, bool soldierReads) =>
        Assert.Equal((boxReads, soldierReads), (TreasureBoxCtrl.CheckBit(a, bit), SoilderUtils.CheckBit(a, bit)));

    [Fact]
    public void MagnificationAndFieldOfViewAreInverse()
    {
        float zoomed = Mirta.Utils.GetNewFovBy(60f, 2f);

        // The zoom works on the tangent of the half angle: tan 30° halved is about 0.2887, whose
        // arctangent of 16.102° doubles to 32.204°.
        Assert.Equal(32.204f, zoomed, 0.001f);
        Assert.Equal(2f, Mirta.Utils.GetProportionByFov(60f, zoomed), 0.0001f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Grüße, Grüße, Grüße")]
    public void CompressedTextComesBack(string text) => Assert.Equal(text, DeflateEx.Decompress(DeflateEx.Compress(text)));

    [Fact]
    public void RecordsAreComparedByTheirProperties()
    {
        // The last argument names a property to leave out, so the differing names do not count.
        Assert.True(DeepCompare.Compare(new { Id = 1, Name = "a" }, new { Id = 1, Name = "b" }, "Name"));
        Assert.False(DeepCompare.Compare(new { Id = 1 }, new { Key = 1 }, ""));
        // The two lists are separate objects, so a comparison by reference would fail here.
        Assert.True(DeepCompare.CompareEx(new { Inner = new List<int>() }, new { Inner = new List<int>() }));
        Assert.False(DeepCompare.CompareEx(new { Id = 1 }, new { Id = 2 }));
    }

    [Scenario]
    public void EqualWeightsArePickedAboutEquallyOften()
    {
        Start(new());
        WeightNum weights = new();
        weights.InitData([0f, 1f], [1f, 1f]);

        // The sum counts how often the value 1 was drawn. About 500 is expected with a standard
        // deviation near 16, so the range allows over four deviations each way.
        Assert.InRange(Enumerable.Range(0, 1000).Sum(_ => weights.GetData()), 430f, 570f);
    }

    [Scenario]
    public void DrawnValuesCycleEvenAfterTheListHasShrunk()
    {
        Start(new());
        RandomGenerator generator = new();
        generator.Init(5);
        // Four reads move past the end of the two-item list made next, so a position kept
        // unchanged would be out of range.
        for (int read = 0; read < 4; read++)
            generator.GetValue();

        generator.Init(2);
        float[] values = [generator.GetValue(), generator.GetValue(), generator.GetValue()];

        Assert.NotEqual(values[0], values[1]);
        Assert.Equal(values[0], values[2]);
    }
}
