/*
 * Checks the interval DayTool gives for a key and a take count; past the list the last entry
 * repeats, so GetMoney gives 180 for takes 4 and 9.
 */
using Dask;

namespace Ridgeline.Tests.Services;

public sealed class DayToolTests
{
    [Theory]
    [InlineData(DayKey.GetMoney, 1, 30)]
    [InlineData(DayKey.GetMoney, 3, 300)]
    [InlineData(DayKey.GetMoney, 4, 180)]
    [InlineData(DayKey.GetMoney, 9, 180)]
    [InlineData(DayKey.GetGoldAD, 1, 180)]
    [InlineData(DayKey.GetGoldAD, 25, 180)]
    [InlineData(DayKey.GetDiamondAD, 2, 0)]
    public void ATakePastTheListRepeatsItsLastInterval(DayKey key, int count, int interval) =>
        Assert.Equal(interval, DayTool.GetSpaceTimeByDayKey(key, count));
}
