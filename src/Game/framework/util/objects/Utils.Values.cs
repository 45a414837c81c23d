namespace mirta;

/// <summary>The game's helpers for table values, geometry and scene objects.</summary>
public static partial class Utils
{
    /// <summary>hh:mm:ss, with as many digits as the hours need.</summary>
    public static string FormatSecondToHour(int seconds) => $"{Math.Max(seconds, 0) / 3600:D2}:{FormatSecondToMinute(seconds)}";

    /// <summary>mm:ss; whole hours are dropped.</summary>
    public static string FormatSecondToMinute(int seconds) => seconds < 0 ? "00:00" : $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public static Vector3 GetVector3(IReadOnlyList<float>? list) => list switch
    {
        [var x, var y] => new(x, y, 0f),
        [var x, var y, var z] => new(x, y, z),
        _ => Vector3.Zero,
    };

    public static List<float> GetListFromVecter3(Vector3 vec) => Mirta.Utils.GetFloats(vec);

    /// <summary>Three channels from 0 to 255; anything else is white.</summary>
    public static Colour GetColor(IReadOnlyList<float>? list) =>
        list is [var red, var green, var blue] ? new(red / 255f, green / 255f, blue / 255f) : Colour.White;
}
