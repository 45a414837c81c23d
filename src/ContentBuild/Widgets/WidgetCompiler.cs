/*
 * Groups the widget sources by the first segment of their names and emits one asset for each
 * group. The theme's group is checked for its allowed keys and written as it stands. Any other
 * group goes through ReadPackage, which joins its manifest, components and icons into one node,
 * after RefuseRepeats has ruled out clashing names and ids.
 */
using Ridgeline.Engine.Widgets;

namespace Ridgeline.ContentBuild.Widgets;

/// <summary>Compiles the theme, and gathers each folder of components and icons into one package.</summary>
public sealed class WidgetCompiler : IContentCompiler
{
    private const string Manifest = "package";
    private const string IconFolder = "icons";

    public void Compile(ContentContext context)
    {
        ILookup<string, SourceFile> folders = context.Sources(WidgetPackage.Folder).ToLookup(file => file.Name.Split('/')[0]);
        context.ForEach(folders, folder =>
        {
            if (folder.Key == Theme.AssetName)
                context.Emit<Theme>(folder.Key, ReadTheme(folder.First()).Write);
            else
                context.Emit<WidgetPackage>(folder.Key, ReadPackage(folder).Write);
        });
    }

    private static DataNode ReadTheme(SourceFile file)
    {
        file.Data.AllowOnly("colours", "styles", "transitions");
        return file.Data;
    }

    private static DataNode ReadPackage(IGrouping<string, SourceFile> folder)
    {
        // With no manifest to point at, the error is reported on the folder's first file.
        SourceFile manifest = folder.FirstOrDefault(file => file.Name == $"{folder.Key}/{Manifest}")
            ?? throw folder.First().Error(1, $"{folder.Key} has no {Manifest}.yaml");
        manifest.Data.AllowOnly("id");

        // The second segment decides: "shop/icons/coins" holds icons, one for each entry, while
        // "shop/dialogs/buy" is a single component.
        ILookup<bool, SourceFile> holdsIcons = folder.Except([manifest]).ToLookup(file => file.Name.Split('/')[1] == IconFolder);
        KeyValuePair<string, DataNode>[] icons = [.. holdsIcons[true].SelectMany(file => file.Data.Entries)];
        // A component is named by its file name alone, so equal names in two subfolders clash.
        KeyValuePair<string, DataNode>[] components =
            [.. holdsIcons[false].Select(file => KeyValuePair.Create(Path.GetFileName(file.Name), file.Data))];

        // Components and icons share one set of names; ids are compared among components only, and
        // those without one are skipped.
        RefuseRepeats("name", components.Concat(icons));
        IEnumerable<DataNode> ids = components.Select(component => component.Value.Find("id")).OfType<DataNode>();
        RefuseRepeats("id", ids.Select(id => KeyValuePair.Create(id.Text, id)));
        return manifest.Data
            .With("components", DataNode.Map(manifest.ShownPath, 1, components))
            .With("icons", DataNode.Map(manifest.ShownPath, 1, icons));
    }

    private static void RefuseRepeats(string what, IEnumerable<KeyValuePair<string, DataNode>> entries)
    {
        Dictionary<string, DataNode> seen = [];
        foreach ((string key, DataNode node) in entries)
        {
            // The first holder of a key stays in the dictionary, so the error falls on the later
            // node and names the earlier one's file. Case counts: "Buy" and "buy" may coexist.
            if (!seen.TryAdd(key, node))
                throw node.Error($"the {what} '{key}' is taken by {seen[key].File}");
        }
    }
}
