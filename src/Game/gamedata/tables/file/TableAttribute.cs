namespace kalvo;

/// <summary>
/// Marks a row class. Its public fields are the table's columns, the first being the id. The table file addresses columns by
/// position, so a new one goes last.
/// </summary>
/// <param name="index">The table's number in the file.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(int index) : Attribute
{
    public int Index => index;
}
