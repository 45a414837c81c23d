namespace kalvo;

public static partial class Utils
{
    /// <summary>The writable data folder, despite the name.</summary>
    public static string streamingAssetsPath => DeviceInfo.PersistRootPath;

    /// <summary>24 hexadecimal digits: the time stamp's low 32 bits and two random numbers.</summary>
    public static string NewObjectId() => $"{(uint)timestamp:x8}{Chance.Range(0, int.MaxValue):x8}{Chance.Range(0, int.MaxValue):x8}";

    public static string Md5(string strToEncrypt) => MessageDigest_Algorithm.getMd5Hash(strToEncrypt);

    public static bool IsSimpleType(Type type)
    {
        Type inner = Nullable.GetUnderlyingType(type) ?? type;
        return inner.IsPrimitive || inner.IsEnum || inner == typeof(string) || inner == typeof(decimal);
    }

    /// <summary>Shuffles in place.</summary>
    public static List<T> RandomSortList<T>(List<T> arr)
    {
        for (int index = arr.Count - 1; index >= 0; index--)
        {
            int other = Chance.Range(0, index + 1);
            (arr[index], arr[other]) = (arr[other], arr[index]);
        }

        return arr;
    }
}
