namespace kalvo;

/// <summary>Writes changed rows back into the sources in <c>content</c>. The next build takes them up.</summary>
public static partial class ConfigEditor
{
    /// <summary>Names the folder of the sources, for a game that does not run from within the repository.</summary>
    public const string FolderSetting = "CONTENT_FOLDER";

    public static string ContentFolder => App.Setting(FolderSetting) ?? Path.Combine(FindRepository(AppContext.BaseDirectory), "content");

    /// <param name="rows">The whole table, which is in the order of its file.</param>
    public static void ModifyWeaponFireAnimData2Excel(List<WeaponFireAnimDefine> rows)
    {
        SourceText source = new(Path.Combine(ContentFolder, "tables", $"{nameof(TableData.WeaponFireAnim)}.yaml"));

        // A name, since the id that follows the handed-out ones would collide with them once they shift.
        foreach (WeaponFireAnimDefine row in rows.Skip(source.Root.Entries.Count))
            source.AddBlock($"kick{row.ID.ToText()}", nameof(row.CrosshairScale), SourceNumbers.Write(row.CrosshairScale));

        // Changing a row changes those that are like it, which must then be given their own values.
        bool hasChanged = true;
        while (hasChanged)
            hasChanged = rows.Index().Count(row => WriteKick(source, row.Index, row.Item)) > 0;
        source.Save();
    }

    private static bool WriteKick(SourceText source, int index, WeaponFireAnimDefine row)
    {
        YamlSpan Find(YamlSpan root) => root.Entries[index].Value;
        bool hasChanged = false;
        foreach (TableColumn column in WeaponFireAnimationCtrl.Columns)
        {
            float value = (float)column.Field.GetValue(row)!;
            YamlSpan? written = FindInherited(source.Root, Find(source.Root), column.Field.Name);
            if (written is null || !SourceNumbers.AreSame(SourceNumbers.Read(written), [value]))
                hasChanged |= source.Set(Find, column.Field.Name, SourceNumbers.Write(value));
        }

        return hasChanged;
    }

    private static YamlSpan? FindInherited(YamlSpan table, YamlSpan row, string key) => row.Find(key) ??
        row.Find("like")?.OneOrMany.Select(name => FindInherited(table, table[name.Text], key)).LastOrDefault(found => found is not null);

    private static string FindRepository(string? folder)
    {
        while (folder is not null && !File.Exists(Path.Combine(folder, "Ridgeline.slnx")))
            folder = Path.GetDirectoryName(folder);
        return folder ?? throw new DirectoryNotFoundException($"The sources were not found; give their folder as {FolderSetting}.");
    }
}
