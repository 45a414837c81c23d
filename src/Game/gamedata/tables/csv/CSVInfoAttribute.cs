/// <summary>
/// Attaches to a property the description that GetCSVContent writes below the column names.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CSVInfoAttribute : Attribute
{
    public bool IsExport { get; set; } = true;
    public string Description { get; set; } = "";
}
