using System.Diagnostics.CodeAnalysis;

namespace Kx.Util;

public static class Utils
{
    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T t) => action?.Invoke(t);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 t1, T2 t2) => action?.Invoke(t1, t2);

    public static T? SafeInvoke<T>(Func<T>? func) => func is null ? default : func();

    public static R? SafeInvoke<T, R>(Func<T, R>? func, T t) => func is null ? default : func(t);

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? CloneArray<T>(T[]? array) => (T[]?)array?.Clone();

    public static Dictionary<TKey, TValue> DictionaryDeepCopy<TKey, TValue>(Dictionary<TKey, TValue> source)
        where TKey : notnull where TValue : ICloneable =>
        source.ToDictionary(entry => entry.Key, entry => (TValue)entry.Value.Clone(), source.Comparer);

    public static void IEnumrableToList<T>(IEnumerable<T>? itor, List<T>? list) => list?.AddRange(itor ?? []);

    public static bool inArray<T>(T element, IEnumerable<T>? array) => array?.Contains(element) == true;

    public static void safeClear<T>(List<T>? list) => list?.Clear();

    public static void safeFree<T>(List<T>? list) => safeClear(list);

    public static void saftyFree<TKey, TValue>(Dictionary<TKey, TValue>? Dic) where TKey : notnull => Dic?.Clear();

    /// <summary>The flag names the failure: it throws when the flag is true.</summary>
    public static void Assert([DoesNotReturnIf(true)] bool flag, string message)
    {
        if (flag)
            throw new KxException("obj is null." + message);
    }

    public static bool checkJsonFormat(string? json) => json is ['{', .., '}'];

    /// <summary>Reads "x,y,z". Unless all three are there and are numbers, the whole vector is zero.</summary>
    public static Vector3 ToVector3(string? value) => value?.Split(',') is [var first, var second, var third, ..]
        && Numbers.TryParseFloat(first, out float x)
        && Numbers.TryParseFloat(second, out float y)
        && Numbers.TryParseFloat(third, out float z)
            ? new(x, y, z)
            : Vector3.Zero;

    public static string Sub(string value, int left, int right) => value[left..^right];

    public static long GetCurrentTimeUnix() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The local time of a Unix time; one before 1970 or past the calendar's end is taken as the nearer end.</summary>
    public static DateTime GetUnixDateTime(long unix) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(kalvo.Utils.WithinCalendar(unix)), Clock.TimeZone);

    /// <summary>Whole seconds until local midnight.</summary>
    public static int GetRemainingTimeOfTheDay() => (int)kalvo.Utils.GetNowToNextTime(day: 1, hour: 0);
}
