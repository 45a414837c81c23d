using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>A row that has its id and can be named, although it may not be made yet.</summary>
public sealed record NamedRow(TableSchema Table, int Id, DataNode Source);
