/// <summary>The templates and monsters that furnish one room.</summary>
public sealed class RoomBuid : mirta.CSVDataBase
{
    /// <summary>
    /// Stays the first property, because GetTableData takes the id from a line's first cell.
    /// </summary>
    public int id { get; set; }
    public int templateNum { get; set; }
    public string complexName { get; set; } = "";
    public int roomID { get; set; }
    public int[] monsterIDs { get; set; } = [];
    public string[] templateNames { get; set; } = [];
    /// <summary>
    /// Null is written as "|", which reads back as an empty array.
    /// </summary>
    public Vector3[]? templatePos { get; set; }
    public Vector3[]? templateScales { get; set; }
    public Vector3[]? templateRotations { get; set; }
    public string block { get; set; } = "";
}
