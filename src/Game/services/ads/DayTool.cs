namespace Dask;

public enum DayKey { GetGoldFree, GetGoldAD, GetCoinAD, GetDiamondAD, GetMoney }

/// <summary>How often a day each free reward may be taken, and the seconds between takes.</summary>
public static class DayTool
{
    public static IReadOnlyDictionary<DayKey, byte> dayPlayCountArray { get; } = new Dictionary<DayKey, byte>
    {
        [DayKey.GetGoldFree] = 20,
        [DayKey.GetGoldAD] = 20,
        [DayKey.GetCoinAD] = 30,
        [DayKey.GetDiamondAD] = 30,
        [DayKey.GetMoney] = 30,
    };

    public static IReadOnlyDictionary<DayKey, ushort[]> spaceTimeArray { get; } = new Dictionary<DayKey, ushort[]>
    {
        [DayKey.GetGoldFree] = [180],
        [DayKey.GetGoldAD] = [180],
        [DayKey.GetCoinAD] = [0],
        [DayKey.GetDiamondAD] = [0],
        [DayKey.GetMoney] = [30, 120, 300, 180],
    };

    /// <param name="count">The number of the take, from 1. Past the list's end its last interval repeats.</param>
    public static ushort GetSpaceTimeByDayKey(DayKey dayKey, int count) =>
        spaceTimeArray[dayKey][Math.Min(spaceTimeArray[dayKey].Length, count) - 1];
}
