using System.Reflection;
using System.Text;

namespace mirta;

/// <summary>An editing tool: tables of records as comma-separated files, with a line of names and a line of descriptions.</summary>
public static partial class CSVHelper
{
    /// <summary>The setting that names the tables' folder; by default it is "Data/CSVs" in the data folder.</summary>
    public const string FolderSetting = "CSV_FOLDER";

    private const string ReadEncoding = "GB2312";
    private const int mTableNameIndex = 0;

    /// <summary>Whether a line of type names follows the names.</summary>
    private static readonly bool includeType = false;

    private static readonly bool includeDescription = true;

    static CSVHelper() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public static int GetDataIndex() => 2;

    /// <summary>Without the file's last character, the line break that writing adds. Empty when the file cannot be read.</summary>
    public static string ReadCSV(string csvName)
    {
        try
        {
            return IsTableName(csvName) &&
                File.ReadAllText(PathOf(csvName), Encoding.GetEncoding(ReadEncoding)) is [.. var text, _] ? text : "";
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return "";
        }
    }

    public static void WriteCSV(string csvName, string content, string encode)
    {
        if (IsTableName(csvName))
            SafeFile.Write(PathOf(csvName), Encoding.GetEncoding(encode).GetBytes(content + "\n"));
    }

    /// <summary>The largest id in the file, or 0.</summary>
    public static int GetDataCount(string csvName) =>
        Lines(ReadCSV(csvName)).Select(line => Numbers.TryParseInt(line.Split(',')[0], out int id) ? id : 0).Append(0).Max();

    /// <summary>A line that does not convert, or repeats an id, is left out.</summary>
    public static Dictionary<int, T> GetTableData<T>(string csvTableStr) where T : CSVDataBase, new()
    {
        Dictionary<int, T> records = [];
        string[] lines = Lines(csvTableStr);
        if (lines.Length <= GetDataIndex())
            return records;

        Dictionary<string, List<string>> columns = ReadDataToDict(lines, GetDataIndex());
        foreach ((int row, string line) in DataLines(lines, GetDataIndex()).Index())
        {
            if (Numbers.TryParseInt(line.Split(',')[0], out int id) && TryReadRecord<T>(columns, row) is { } record)
                records.TryAdd(id, record);
        }

        return records;
    }

    public static string GetCSVContent<T>(Dictionary<int, T> dict) where T : CSVDataBase
    {
        PropertyInfo[] properties = typeof(T).GetProperties();
        static string Line(IEnumerable<string> cells) => string.Concat(cells.Select(cell => cell + ","));
        List<string> lines = [Line(properties.Select(property => property.Name))];
        if (includeType)
            lines.Add(Line(properties.Select(property => GetTypeName(property.PropertyType))));
        if (includeDescription)
            lines.Add(Line(properties.Select(property => property.GetCustomAttribute<CSVInfoAttribute>()?.Description).OfType<string>()));
        lines.AddRange(dict.Values.Select(record => Line(properties.Select(property => WriteCell(property, record).TrimStart()))));
        string text = string.Join('\n', lines);
        return text[..^1];
    }

    /// <summary>The cells of each column by its name. A short line counts as ending in empty cells; a long one is an error.</summary>
    public static Dictionary<string, List<string>> ReadDataToDict(string[] lines, int dataIndex)
    {
        string[] names = lines[mTableNameIndex].Split(',');
        string[][] rows = [.. DataLines(lines, dataIndex).Select(line => line.Split(','))];
        if (rows.Any(cells => cells.Length > names.Length))
            throw new FormatException("A line has more cells than the table has columns.");
        return names.Index().DistinctBy(name => name.Item)
            .ToDictionary(name => name.Item, name => rows.Select(cells => cells.ElementAtOrDefault(name.Index) ?? "").ToList());
    }

    public static string GetTypeName(Type type) => type.Name switch
    {
        "Int32" => "int",
        "Single" => "float",
        "Boolean" => "bool",
        "String" => "string",
        "Int32[]" => "int[]",
        "Single[]" => "float[]",
        "String[]" => "string[]",
        _ => type.Name,
    };

    /// <summary>A name that leads out of the tables' folder names no table.</summary>
    private static bool IsTableName(string csvName) =>
        csvName.Length > 0 && csvName.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0;

    private static string PathOf(string csvName) =>
        Path.Combine(App.Setting(FolderSetting) ?? Path.Combine(Folders.Data, "Data", "CSVs"), $"{csvName}.csv");

    private static string[] Lines(string text) => text.Replace("\r", "").Split('\n');

    private static IEnumerable<string> DataLines(string[] lines, int dataIndex) => lines.Skip(dataIndex).Where(line => line.Length > 0);

    private static T? TryReadRecord<T>(Dictionary<string, List<string>> columns, int row) where T : class, new()
    {
        T record = new();
        try
        {
            foreach (PropertyInfo property in typeof(T).GetProperties().Where(property => columns.ContainsKey(property.Name)))
                property.SetValue(record, ReadCell(property.PropertyType, columns[property.Name][row]));
            return record;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
