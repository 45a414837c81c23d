/*
 * Converts between typed values and the text of table cells. TryReadRecord calls ReadCell, which
 * picks a Get method by the property's type, and GetCSVContent calls WriteCell, which picks the
 * matching Set method. Commas part the cells of a line, so lists inside a cell use a bar and the
 * parts of a vector an ampersand. A change to one direction needs the same change in the other.
 */
using System.Globalization;
using System.Reflection;

namespace mirta;

// One value to one cell and back. A vector is written "|1.00&2.50&0.00". Numbers are written alike in every culture.
public static partial class CSVHelper
{
    private const char mSeparate = '|';
    private const char mSubSeparate = '&';

    public static int GetInt(string cell) => cell.Length == 0 ? 0 : Numbers.ParseInt(cell);

    public static float GetFloat(string cell) => cell.Length == 0 ? 0f : Numbers.ParseFloat(cell);

    public static bool GetBool(string cell) => cell.Length > 0 && bool.Parse(cell);

    public static string GetString(string? cell) => cell ?? "";

    /// <summary>
    /// Drops the first character, the bar that SetVecter3 puts in front, without looking at it.
    /// </summary>
    public static Vector3 GetVecter3(string cell) => cell.Length == 0 ? Vector3.Zero : ReadVector(cell[1..]);

    /// <summary>
    /// An empty cell gives an empty array, but an empty element counts as 0: "1||3" gives 1, 0, 3.
    /// </summary>
    public static int[] GetIntArray(string cell) => ReadArray(cell, GetInt);

    public static float[] GetFloatArray(string cell) => ReadArray(cell, GetFloat);

    public static string[] GetStringArray(string cell) => ReadArray(cell, GetString);

    /// <summary>
    /// An empty cell gives null, while a lone "|" gives an empty array.
    /// </summary>
    public static Vector3[]? GetVecter3Array(string cell) => cell.Length == 0 ? null : ReadArray(cell[1..], ReadVector);

    public static string SetVecter3(Vector3 vector) => SetArrayToVecter3([vector]);

    public static string SetArrayToInt(int[] values) => string.Join(mSeparate, values.Select(value => value.ToText()));

    public static string SetArrayToFloat(float[] values) => JoinFloats(mSeparate, values);

    /// <summary>
    /// Empty entries are dropped, so later ones move up: "a", "", "b" becomes "a|b" and reads back
    /// as two.
    /// </summary>
    public static string SetArrayToString(string?[] values) => string.Join(mSeparate, values.Where(value => !string.IsNullOrEmpty(value)));

    public static string SetArrayToVecter3(Vector3[]? vectors) =>
        mSeparate + string.Join(mSeparate, (vectors ?? []).Select(vector => JoinFloats(mSubSeparate, vector.X, vector.Y, vector.Z)));

    private static string JoinFloats(char separator, params float[] values) =>
        string.Join(separator, values.Select(value => value.ToText("f2")));

    private static T[] ReadArray<T>(string cell, Func<string, T> read) => cell.Length == 0 ? [] : [.. cell.Split(mSeparate).Select(read)];

    /// <summary>
    /// Fewer than three parts make the Vector3 constructor throw an ArgumentException, for which
    /// TryReadRecord leaves the row out.
    /// </summary>
    private static Vector3 ReadVector(string text) => new([.. text.Split(mSubSeparate).Select(GetFloat)]);

    /// <summary>
    /// A type not listed gets the text itself; setting that on a property that is not a string
    /// throws, and the row is left out.
    /// </summary>
    private static object? ReadCell(Type type, string cell) => type.Name switch
    {
        "Int32" => GetInt(cell),
        "Single" => GetFloat(cell),
        "Boolean" => GetBool(cell),
        "Vector3" => GetVecter3(cell),
        "Int32[]" => GetIntArray(cell),
        "Single[]" => GetFloatArray(cell),
        "String[]" => GetStringArray(cell),
        "Vector3[]" => GetVecter3Array(cell),
        _ => GetString(cell),
    };

    /// <summary>
    /// The first case tests the declared type because a null array has no runtime type to match; it
    /// is written as "|". The float case must precede IFormattable, which float also implements.
    /// </summary>
    private static string WriteCell(PropertyInfo property, object record) => property.GetValue(record) switch
    {
        var vectors when property.PropertyType == typeof(Vector3[]) => SetArrayToVecter3((Vector3[]?)vectors),
        Vector3 vector => SetVecter3(vector),
        int[] values => SetArrayToInt(values),
        float[] values => SetArrayToFloat(values),
        string[] values => SetArrayToString(values),
        float value => value.ToText(),
        bool value => value ? "True" : "False",
        IFormattable other => other.ToString(null, CultureInfo.InvariantCulture),
        var other => other?.ToString() ?? "",
    };
}
