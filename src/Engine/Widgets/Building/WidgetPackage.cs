/*
 * Reads a package's id and wraps its component and icon entries in items, which work out their
 * definitions only when first asked.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>The components and icons of one folder of the interface's content.</summary>
public sealed class WidgetPackage : IAsset<WidgetPackage>
{
    private WidgetPackage(string name, DataNode source)
    {
        (Name, Id) = (name, source["id"].Text);
        // Items get this package while it is still being constructed, and only store it.
        // Components come before icons, each in written order.
        Items =
        [
            .. source.EntriesOf("components").Select(entry => new PackageItem(this, entry.Key, entry.Value, isComponent: true)),
            .. source.EntriesOf("icons").Select(entry => new PackageItem(this, entry.Key, entry.Value, isComponent: false)),
        ];
    }

    public static string Folder => "ui";

    public string Name { get; }
    public string Id { get; }
    public IReadOnlyList<PackageItem> Items { get; }

    public static WidgetPackage Read(string name, BinaryReader reader) => new(name, DataNode.Read(reader));

    /// <summary>
    /// Passes over an icon of the same name, and gives null if no component matches.
    /// </summary>
    internal PackageItem? FindComponent(string name) => Items.FirstOrDefault(item => item.IsComponent && item.Name == name);
}
