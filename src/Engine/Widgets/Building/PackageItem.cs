namespace Ridgeline.Engine.Widgets;

/// <summary>A component, or an icon: a single widget that only loaders show.</summary>
public sealed class PackageItem(WidgetPackage package, string name, DataNode source, bool isComponent)
{
    private const string Scheme = "ui://";

    public string Name => name;
    public bool IsComponent => isComponent;
    public string NamedAddress => $"{Scheme}{package.Name}/{name}";

    /// <summary>Null for an item without an id, which has no view class.</summary>
    internal string? Address => source.Find("id") is { } id ? Scheme + package.Id + id.Text : null;

    /// <summary>The single values under that key in its source, at any depth: under "art" the drawings that it shows, say.</summary>
    public IEnumerable<string> ValuesOf(string key) => source.ValuesOf(key);

    internal IEnumerable<string> Addresses => Address is null ? [NamedAddress] : [NamedAddress, Address];

    /// <summary>The source, laid over that of the component that it is like.</summary>
    internal DataNode Definition => field ??= source.Find("like") is { } model ? Imitate(Resolve(model).Definition) : source;

    internal Vector2 Size => Definition["size"].As<Vector2>();

    /// <summary>Set while it is being built, which shows up a component that contains itself.</summary>
    internal bool IsBeingBuilt { get; set; }

    /// <summary>Builds the item to fill a widget, whose child it does not become.</summary>
    public Widget BuildInside(Widget holder)
    {
        if (!isComponent)
            return new ComponentBuilder(this, new()).BuildIcon(holder);
        Panel component = Build();
        component.Holder = holder;
        component.Extent = Extent.Whole;
        return component;
    }

    public Panel Build(DataNode? memberSettings = null) => ComponentBuilder.Build(this, memberSettings);

    /// <summary>An item of the same package by its name, or of any package as "Package/Name".</summary>
    internal PackageItem Resolve(DataNode reference) =>
        WidgetPackages.FindItem(Scheme + (reference.Text.Contains('/') ? reference.Text : $"{package.Name}/{reference.Text}"))
        ?? throw reference.Error($"'{reference.Text}' is neither a kind of widget nor an item of a package");

    // The members stay this component's own, in its own order; only their settings are borrowed.
    private DataNode Imitate(DataNode model)
    {
        DataNode own = source.Without("like");
        DataNode merged = Layering.Over(model.Without("id", "kind", "controllers", "children", "transitions"), own);
        IEnumerable<KeyValuePair<string, DataNode>> children = own.EntriesOf("children").Select(child =>
            model.Find("children")?.Find(child.Key) is { } twin ? new(child.Key, Layering.Over(twin, child.Value)) : child);
        return merged.With("children", DataNode.Map(own.File, own.Line, children));
    }
}
