using System.Collections;
using System.Reflection;

namespace kalvo;

/// <summary>One field of a row class: a value, or a list of values, of one kind.</summary>
public sealed class TableColumn
{
    private static readonly Dictionary<Type, TableValueKind> Kinds = new()
    {
        [typeof(int)] = TableValueKind.Int,
        [typeof(float)] = TableValueKind.Float,
        [typeof(string)] = TableValueKind.Text,
    };

    public TableColumn(FieldInfo field, int index)
    {
        Field = field;
        Kind = Kinds[IsList ? field.FieldType.GenericTypeArguments[0] : field.FieldType];
        Tag = TableFormat.Tag(Kind, index);
    }

    public FieldInfo Field { get; }
    public TableValueKind Kind { get; }
    public int Tag { get; }
    public bool IsList => Field.FieldType.IsGenericType;

    /// <summary>The single value, or the elements of the list.</summary>
    public IEnumerable<object> ValuesIn(object row) => IsList ? ListIn(row).Cast<object>() : [Field.GetValue(row)!];

    /// <summary>Replaces the single value, or appends to the list.</summary>
    public void Store(object row, object value)
    {
        if (IsList)
            ListIn(row).Add(value);
        else
            Field.SetValue(row, value);
    }

    private IList ListIn(object row) => (IList)Field.GetValue(row)!;
}
