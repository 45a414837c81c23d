/*
 * Turns the table data into the bytes of the table file: a header of magic, version, build id and
 * digest, then the rows. The body is built in memory first, because the digest that precedes it is
 * computed from its bytes. Each row is its table's tag and a counted block of fields, and each
 * field is a column's tag and a value.
 */
using System.Text;
using kalvo;

namespace Ridgeline.ContentBuild.Tables;

public static class TableFileWriter
{
    public static byte[] Write(TableData tables)
    {
        byte[] body = ContentContext.Bytes(writer =>
        {
            foreach (TableSchema table in TableSchema.All)
                WriteRows(writer, table, tables);
        });

        return ContentContext.Bytes(writer =>
        {
            WriteValue(writer, TableFormat.Magic);
            WriteValue(writer, TableFormat.Version);
            WriteValue(writer, TableFormat.BuildID);
            WriteValue(writer, TableFormat.Digest(new MemoryStream(body)));
            writer.Write(body);
        });
    }

    private static void WriteRows(BinaryWriter writer, TableSchema table, TableData tables)
    {
        object blank = table.NewRow();
        foreach (object row in table.RowsIn(tables))
        {
            writer.Write(table.Tag);
            WriteCounted(writer, ContentContext.Bytes(fields => WriteFields(fields, table, row, blank)));
        }
    }

    private static void WriteFields(BinaryWriter writer, TableSchema table, object row, object blank)
    {
        // A column that equals the blank row's is left out, so a missing field stands for the
        // default. Lists are compared whole, and each value gets its own tag: three values make
        // three tagged fields.
        foreach (TableColumn column in table.Columns.Where(column => !column.ValuesIn(row).SequenceEqual(column.ValuesIn(blank))))
        {
            foreach (object value in column.ValuesIn(row))
            {
                writer.Write(column.Tag);
                WriteValue(writer, value);
            }
        }
    }

    /// <summary>
    /// Whatever is neither int nor float must be a string, or the cast throws. Text is counted in
    /// UTF-8 bytes, not characters.
    /// </summary>
    private static void WriteValue(BinaryWriter writer, object value)
    {
        if (value is int whole)
            writer.Write(whole);
        else if (value is float real)
            writer.Write(real);
        else
            WriteCounted(writer, Encoding.UTF8.GetBytes((string)value));
    }

    private static void WriteCounted(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
