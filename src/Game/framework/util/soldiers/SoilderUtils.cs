/// <summary>Helpers of the battle and behaviour code.</summary>
public static partial class SoilderUtils
{
    private const string DeviceIdKey = "UserUniqueDeviceID";

    /// <summary>Here and below, <paramref name="a"/> is the bit's number and <paramref name="bit"/> the flags.</summary>
    public static bool CheckBit(int a, int bit) => (bit & (1 << a)) != 0;

    public static int SetBit(int a, int bit) => bit | (1 << a);

    public static int ClearBit(int a, int bit) => bit & ~(1 << a);

    /// <summary>Brings each angle one turn closer to the range from -180 to 180.</summary>
    public static Vector3 NormalizeAngle(Vector3 eulerAngle) => new(Unwind(eulerAngle.X), Unwind(eulerAngle.Y), Unwind(eulerAngle.Z));

    /// <summary>A point on the circle in the x-y plane, at a whole number of degrees.</summary>
    public static Vector3 RandomCircle(Vector3 center, float radius)
    {
        (float sin, float cos) = MathF.SinCos(Chance.Range(0, 360) * Scalar.ToRadians);
        return center + new Vector3(cos, sin, 0f) * radius;
    }

    public static Vector3 GetPosInLine(Vector3 post1, Vector3 post2) =>
        post1 + (post2 - post1).Unit * Chance.Range(0f, Vector3.Distance(post1, post2));

    /// <summary>The point <paramref name="d"/> beyond the second one.</summary>
    public static Vector3 GetPosOutLine(Vector3 post1, Vector3 post2, float d) =>
        post1 + (post2 - post1).Unit * (Vector3.Distance(post1, post2) + d);

    public static bool IsInArrayInt(int[] ids, int id) => ids.Contains(id);

    public static string FormatLevel(int lv) => lv < 0 ? $"0000{lv}" : lv.ToText("D5");

    public static string GetDeviceUUID()
    {
        if (!Preferences.Has(DeviceIdKey))
            Preferences.Set(DeviceIdKey, Guid.NewGuid().ToString());
        return Preferences.GetText(DeviceIdKey);
    }

    public static string GetCountryCode() => App.System.Country;

    private static float Unwind(float degrees) => degrees switch
    {
        > 180f => degrees - 360f,
        < -180f => degrees + 360f,
        _ => degrees,
    };
}
