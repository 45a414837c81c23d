using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Kx.Test;

/// <summary>
/// Reads a table of cells separated by ";" into rows of the header type <c>Kx.Test.TableHeader_</c> plus the table's name,
/// whose properties take a row's cells in their declared order and whose <c>ID</c> is the row's key.
/// </summary>
public static class StreamComposer
{
    public const string HeaderPrefix = "Kx.Test.TableHeader_";
    private const string KeyName = "ID";

    /// <summary>A stream that cannot be read to its end, for whatever reason, counts as empty.</summary>
    public static IDictionary? Compose(string name, Stream stream)
    {
        string text;
        try
        {
            using StreamReader reader = new(stream);
            text = reader.ReadToEnd();
        }
        catch (Exception)
        {
            text = "";
        }

        return Compose(name, text);
    }

    /// <summary>Null without a header type or with one that has no properties. Cells that fill no whole row are left over.</summary>
    public static IDictionary? Compose(string name, string data)
    {
        string[] cells = data.Split(';');
        if (FindHeader(HeaderPrefix + name) is not { } header || header.GetProperty(KeyName) is not { } key)
            return null;
        PropertyInfo[] columns = [.. header.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(column => column.MetadataToken)];
        if (columns.Length == 0)
            return null;

        IDictionary rows = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key.PropertyType, header))!;
        for (int row = 0; row < cells.Length / columns.Length; row++)
        {
            object entry = Activator.CreateInstance(header)!;
            foreach ((int index, PropertyInfo column) in columns.Index())
                column.SetValue(entry, ConvertStringToTypeInstance(column.PropertyType, cells[row * columns.Length + index]));
            rows.Add(key.GetValue(entry)!, entry);
        }

        return rows;
    }

    /// <summary>An enumeration by member name, anything else by conversion in the invariant culture.</summary>
    public static object ConvertStringToTypeInstance(Type type, string data)
    {
        try
        {
            return type.IsEnum ? Enum.Parse(type, data) : Convert.ChangeType(data, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            throw new KxException(string.Format(CultureInfo.InvariantCulture, "{0} : empty table column", type.Name), exception);
        }
    }

    private static Type? FindHeader(string fullName) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type is not null);
}
