namespace Ridgeline.Engine.Widgets;

/// <summary>One setting that content can give to widgets of a kind.</summary>
/// <param name="Read">Takes the written value, the widget it is meant for, and the item whose file it stands in.</param>
internal sealed record WidgetProperty(
    string Name, Type Kind, Func<DataNode, Widget, PackageItem, object?> Read, Func<Widget, object?> Get, Action<Widget, object?> Set)
{
    public static WidgetProperty Of<TWidget, TValue>(
        string name, Func<TWidget, TValue> get, Action<TWidget, TValue> set, Func<DataNode, TValue>? read = null) where TWidget : Widget =>
        Of(name, get, set, (node, _, _) => read is null ? Plain<TValue>(node) : read(node));

    public static WidgetProperty Of<TWidget, TValue>(
        string name, Func<TWidget, TValue> get, Action<TWidget, TValue> set, Func<DataNode, TWidget, PackageItem, TValue> read)
        where TWidget : Widget => new(
            name,
            typeof(TWidget),
            (node, widget, item) => read(node, (TWidget)widget, item),
            widget => get((TWidget)widget),
            (widget, value) => set((TWidget)widget, (TValue)value!));

    private static T Plain<T>(DataNode node) => typeof(T) == typeof(Colour) ? (T)(object)Theme.Current.ColourOf(node) : node.As<T>();
}
