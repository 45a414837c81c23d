namespace Ridgeline.Engine.Widgets;

/// <summary>
/// Builds components from their packages. An address is "ui://" followed by the package's id and the component's id, or by the
/// package's name, a slash and the item's name.
/// </summary>
public static class WidgetPackages
{
    private static Registry State => World.Current.Service<Registry>();

    public static bool IsLoaded(string package) => State.Loaded.Contains(package);

    /// <summary>Harmless for a package that is loaded already.</summary>
    public static void Load(string package)
    {
        if (Asset.Load<WidgetPackage>(package) is not null)
            State.Loaded.Add(package);
    }

    /// <summary>What was built from it lives on.</summary>
    public static void Remove(string package) => State.Loaded.Remove(package);

    /// <summary>Has the component at this address built as its view class from now on, whether its package is loaded or not.</summary>
    public static void Register<TView>(string address) where TView : Panel, new() => State.Views[address] = static () => new TView();

    /// <summary>Null when the package is not loaded or has no such component.</summary>
    public static Panel? Create(string package, string component) =>
        IsLoaded(package) ? Asset.Find<WidgetPackage>(package)?.FindComponent(component)?.Build() : null;

    /// <summary>Items are found in packages that are not loaded too, so a screen's icons never depend on which others are open.</summary>
    internal static PackageItem? FindItem(string address) => State.Items.GetValueOrDefault(address);

    internal static Panel? NewView(string address) => State.Views.GetValueOrDefault(address)?.Invoke();

    private sealed class Registry : WorldService
    {
        public HashSet<string> Loaded { get; } = [];
        public Dictionary<string, Func<Panel>> Views { get; } = [];

        public Dictionary<string, PackageItem> Items { get; } = Asset.Names<WidgetPackage>()
            .SelectMany(name => Asset.Load<WidgetPackage>(name)!.Items)
            .SelectMany(item => item.Addresses.Select(address => (address, item)))
            .ToDictionary();
    }
}
