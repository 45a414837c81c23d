/*
 * Makes one row from flattened and expanded columns, as the last step before RowScope adds it to
 * the tables. Bind first turns all keys into column names, then takes a default row from the
 * guide, stores the id and sets each written column. References are resolved on the way, which can
 * add other rows before this one is finished.
 */
using System.Collections;
using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Turns written columns into a row. Of two entries for one column, the later wins.</summary>
public static class RowBinder
{
    /// <summary>Also gives the source again, keyed by the columns' own names.</summary>
    public static (object Row, DataNode Source) Bind(TableSchema table, int id, DataNode columns, RowScope scope)
    {
        TableGuide guide = TableGuide.Of(table);
        DataNode source = columns.Emptied();
        // Aliases are merged before any value is read, so an entry that loses to a later one never
        // creates a row through Resolve.
        foreach ((string key, DataNode value) in columns.Entries)
            source = source.With(guide.Find(key)?.Name ?? throw value.Error($"{table.Name} has no column '{key}'"), value);

        object row = guide.NewRow();
        table.IdColumn.Store(row, id);
        foreach ((string name, DataNode value) in source.Entries)
            Set(row, guide.Find(name)!, value, scope);
        return (row, source);
    }

    /// <summary>
    /// Emptying the default list first makes [-5, 5] over [-2, 2] give two numbers, not four.
    /// </summary>
    private static void Set(object row, ColumnGuide guide, DataNode value, RowScope scope)
    {
        (guide.Column.Field.GetValue(row) as IList)?.Clear();
        foreach (DataNode item in guide.Column.IsList ? ItemsOf(guide, value) : [value])
            guide.Column.Store(row, ValueOf(guide, item, scope));
    }

    /// <summary>
    /// For a uniform column of length 3, a bare 2 becomes 2, 2, 2.
    /// </summary>
    private static IEnumerable<DataNode> ItemsOf(ColumnGuide guide, DataNode value) =>
        guide.IsUniform && value.Kind == DataKind.Scalar ? Enumerable.Repeat(value, guide.Length) : value.OneOrMany();

    private static object ValueOf(ColumnGuide guide, DataNode value, RowScope scope) => guide.Column.Kind switch
    {
        TableValueKind.Float => Real(value),
        TableValueKind.Text => Text(value),
        _ => guide.Target is { } table ? scope.Resolve(table, value) : Whole(guide, value),
    };

    private static float Real(DataNode value) =>
        value.As<float>() is var number && float.IsFinite(number) ? number : throw value.Error($"'{value.Text}' is not a finite number");

    /// <summary>
    /// A list becomes "1,2.5"; in other text, closing line breaks go and inner ones become a
    /// backslash and n.
    /// </summary>
    private static string Text(DataNode value) => value.Kind == DataKind.List
        ? string.Join(',', value.Items.Select(item => Real(item).ToText("R")))
        : value.Text.TrimEnd('\n').Replace("\n", "\\n");

    private static int Whole(ColumnGuide guide, DataNode value)
    {
        // A number skips the word list and is stored as written, without a range check.
        if (guide.Words.Count > 0 && !Numbers.TryParseInt(value.Text, out _))
            return value.IndexAmong(guide.Words);
        return bool.TryParse(value.Text, out bool flag) ? Convert.ToInt32(flag) : value.As<int>();
    }
}
