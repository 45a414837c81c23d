using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Reads the files that list the rows of one table, each under its id or under a name.</summary>
public static class PlainTables
{
    public static void Read(ContentContext context, RowScope scope)
    {
        // Every name is known before the first row is made, so rows may name one another in any order.
        List<NamedRow> rows = [];
        foreach (SourceFile file in context.Sources("tables").Concat(context.Sources("texts")))
            context.Try(() => rows.AddRange(scope.DeclareAll(TableOf(file), file.Data)));
        foreach (NamedRow row in rows)
            context.Try(() => scope.Add(row));
    }

    private static TableSchema TableOf(SourceFile file)
    {
        string name = file.Folder == "texts" ? nameof(TableData.Language) : file.Name.Split('/')[0];
        return TableSchema.All.FirstOrDefault(table => table.Name == name) ?? throw file.Error(1, $"there is no table '{name}'");
    }
}
