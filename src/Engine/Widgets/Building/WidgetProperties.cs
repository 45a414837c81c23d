/*
 * Maps the names used in content to typed properties of widgets, each with a way to get, set and
 * read its value. The table is put together once from groups of related settings. Read picks the
 * entries that fit a widget's type and yields the written ones with their values, without setting
 * anything. ComponentBuilder either sets these at once or keeps them as cases of a DrivenProperty,
 * which also uses the getter to learn the value to return to. To add a setting, add an entry to a
 * group, with a reader of its own if the default conversion will not do.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>Every setting that content can give to a widget.</summary>
internal static class WidgetProperties
{
    /// <summary>
    /// A grid of three by three, row by row. ReadAnchor works out the position from the index, so
    /// the order matters.
    /// </summary>
    private static readonly string[] Anchors =
        ["top-left", "top", "top-right", "left", "centre", "right", "bottom-left", "bottom", "bottom-right"];

    /// <summary>Settings take effect in this order, whatever order they are written in.</summary>
    private static readonly WidgetProperty[] All =
        [.. Placement(), .. Appearance(), .. Boxes(), .. Pictures(), .. Texts(), .. Components()];

    /// <summary>
    /// Runs lazily: nothing is checked or read until the result is enumerated, and a caller that
    /// sets values in its loop sets each one before the next is read. The item is there to resolve
    /// references relative to its package.
    /// </summary>
    public static IEnumerable<(WidgetProperty Property, object? Value)> Read(Widget widget, DataNode settings, PackageItem item)
    {
        // Some names, such as "colour", "value" and "item", stand in the table more than once for
        // different types of widget. This filter picks the one that applies.
        WidgetProperty[] fitting = Array.FindAll(All, property => property.Kind.IsInstanceOfType(widget));
        // Checked against this widget's own names, so a setting that belongs to another type is
        // refused like a misspelt one.
        settings.AllowOnly(Array.ConvertAll(fitting, property => property.Name));
        foreach (WidgetProperty property in fitting)
        {
            // A setting that was not written yields nothing, and the widget keeps what it has.
            if (settings.Find(property.Name) is { } written)
                yield return (property, property.Read(written, widget, item));
        }
    }

    /// <summary>
    /// These fit any widget. The anchor stands before the size and the offset, so both are set with
    /// the new anchor in place.
    /// </summary>
    private static WidgetProperty[] Placement() =>
    [
        Any("name", widget => widget.Name, (widget, value) => widget.Name = value),
        Any("data", widget => widget.Data, (widget, value) => widget.Data = value),
        Any("anchor", widget => widget.Anchor, MoveAnchor, ReadAnchor),
        Any("size", widget => widget.Extent, (widget, value) => widget.Extent = value),
        Any("at", widget => widget.Offset, (widget, value) => widget.Offset = value),
        Any("pivot", widget => widget.Pivot, (widget, value) => widget.Pivot = value),
        Any("scale", widget => widget.Scale, (widget, value) => widget.Scale = value),
        Any("rotation", widget => widget.Rotation, (widget, value) => widget.Rotation = value),
        Any("shift", widget => widget.Shift, (widget, value) => widget.Shift = value),
        Any("touchable", widget => widget.Touchable, (widget, value) => widget.Touchable = value),
        Any("solid", widget => widget.IsSolid, (widget, value) => widget.IsSolid = value),
    ];

    /// <summary>
    /// "grey" sets the same flag that the condition "disabled" tests, so greying a component also
    /// brings on its "disabled" cases.
    /// </summary>
    private static WidgetProperty[] Appearance() =>
    [
        Any("visible", widget => widget.Visible, (widget, value) => widget.Visible = value),
        Any("alpha", widget => widget.Alpha, (widget, value) => widget.Alpha = value),
        Any("tint", widget => widget.Tint, (widget, value) => widget.Tint = value),
        Any("grey", widget => widget.Greyed, (widget, value) => widget.Greyed = value),
        Any("additive", widget => widget.IsAdditive, (widget, value) => widget.IsAdditive = value),
        Any("clip", widget => widget.Clips, (widget, value) => widget.Clips = value),
    ];

    /// <summary>
    /// Each entry changes one part of the widget's box style. The two fill colours are one setting,
    /// so writing a single colour also clears the second.
    /// </summary>
    private static WidgetProperty[] Boxes() =>
    [
        Box("fill", box => (box.Fill, box.FillTo), (box, value) => box with { Fill = value.Fill, FillTo = value.FillTo }, ReadFill),
        Box("across", box => box.Across, (box, value) => box with { Across = value }),
        Box("radius", box => box.Radius, (box, value) => box with { Radius = value }, ReadRadius),
        Box("slant", box => box.Slant, (box, value) => box with { Slant = value }),
        Box("stroke", box => box.Stroke, (box, value) => box with { Stroke = value }),
        Box("strokeWidth", box => box.StrokeWidth, (box, value) => box with { StrokeWidth = value }),
        Box("shadow", box => box.Shadow, (box, value) => box with { Shadow = value }),
        Box("shadowBlur", box => box.ShadowBlur, (box, value) => box with { ShadowBlur = value }),
        Box("shadowOffset", box => box.ShadowOffset, (box, value) => box with { ShadowOffset = value }),
    ];

    /// <summary>
    /// The portrait has no value to read back, so its getter gives null, and ShowPortrait takes
    /// null as nothing to do. When a driven case ends, the portrait shown last therefore stays.
    /// </summary>
    private static WidgetProperty[] Pictures() =>
    [
        WidgetProperty.Of("art", (PictureWidget image) => image.Art, (image, value) => image.Art = value),
        WidgetProperty.Of("colour", (PictureWidget image) => image.Colour, (image, value) => image.Colour = value),
        WidgetProperty.Of("fit", (PictureWidget image) => image.Fit, (image, value) => image.Fit = value),
        WidgetProperty.Of("amount", (PictureWidget image) => image.Amount, (image, value) => image.Amount = value),
        WidgetProperty.Of("direction", (PictureWidget image) => image.Direction, (image, value) => image.Direction = value),
        WidgetProperty.Of("item", (LoaderWidget loader) => loader.Address, (loader, value) => loader.Address = value, ReadAddress),
        WidgetProperty.Of<GraphWidget, Portrait?>("portrait", _ => null, ShowPortrait, ReadPortrait),
    ];

    /// <summary>
    /// The first five belong to the text widget itself, and the rest each change one part of its
    /// style.
    /// </summary>
    private static WidgetProperty[] Texts() =>
    [
        WidgetProperty.Of("text", (TextWidget text) => text.Text, (text, value) => text.Text = value),
        WidgetProperty.Of("colour", (TextWidget text) => text.Colour, (text, value) => text.Colour = value),
        WidgetProperty.Of("wrap", (TextWidget text) => text.Wraps, (text, value) => text.Wraps = value),
        WidgetProperty.Of("valign", (TextWidget text) => text.VerticalAlign, (text, value) => text.VerticalAlign = value),
        WidgetProperty.Of("padding", (TextWidget text) => text.Padding, (text, value) => text.Padding = value),
        Type("fontSize", style => style.Size, (style, value) => style with { Size = value }),
        Type("weight", style => style.Weight, (style, value) => style with { Weight = value }),
        Type("align", style => style.Align, (style, value) => style with { Align = value }),
        Type("capitals", style => style.Capitals, (style, value) => style with { Capitals = value }),
        Type("spacing", style => style.Spacing, (style, value) => style with { Spacing = value }),
        Type("lineHeight", style => style.LineHeight, (style, value) => style with { LineHeight = value }),
        Type("outline", style => style.Outline, (style, value) => style with { Outline = value }),
        Type("outlineWidth", style => style.OutlineWidth, (style, value) => style with { OutlineWidth = value }),
        Type("textShadow", style => style.Shadow, (style, value) => style with { Shadow = value }),
    ];

    /// <summary>
    /// A component used as a child is fully built before its settings are read, so "page" finds its
    /// controllers in place.
    /// </summary>
    private static WidgetProperty[] Components() =>
    [
        WidgetProperty.Of<Panel, int[]>("page", PagesOf, TurnPages, ReadPages),
        WidgetProperty.Of("value", (ProgressBar bar) => bar.Value, (bar, value) => bar.Value = value),
        WidgetProperty.Of("value", (Slider slider) => slider.Value, (slider, value) => slider.Value = value),
        WidgetProperty.Of("item", (ListWidget list) => list.DefaultItem, (list, value) => list.DefaultItem = value, ReadAddress),
        WidgetProperty.Of("flow", (ListWidget list) => list.Flow, (list, value) => list.Flow = value),
        WidgetProperty.Of("gap", (ListWidget list) => list.Gap, (list, value) => list.Gap = value),
        WidgetProperty.Of("pack", (ListWidget list) => list.Packing, (list, value) => list.Packing = value),
        WidgetProperty.Of("scroll", (ListWidget list) => list.Scrolls, (list, value) => list.Scrolls = value),
        WidgetProperty.Of("paged", (ListWidget list) => list.IsPaged, (list, value) => list.IsPaged = value),
    ];

    private static WidgetProperty Any<T>(string name, Func<Widget, T> get, Action<Widget, T> set, Func<DataNode, T>? read = null) =>
        WidgetProperty.Of(name, get, set, read);

    /// <summary>
    /// Copies the current style with one part replaced and assigns the copy, so settings applied
    /// one after another add up instead of resetting each other.
    /// </summary>
    private static WidgetProperty Box<T>(
        string name, Func<BoxStyle, T> get, Func<BoxStyle, T, BoxStyle> with, Func<DataNode, T>? read = null) =>
        Any(name, widget => get(widget.Box), (widget, value) => widget.Box = with(widget.Box, value), read);

    /// <summary>
    /// Works as Box does, on the style of a text.
    /// </summary>
    private static WidgetProperty Type<T>(string name, Func<TextStyle, T> get, Func<TextStyle, T, TextStyle> with) =>
        WidgetProperty.Of(name, (TextWidget text) => get(text.Style), (text, value) => text.Style = with(text.Style, value));

    /// <summary>
    /// The remainder gives the column and the whole quotient the row, each halved to a share of 0,
    /// 0.5 or 1. "right" has index 5, so column 2 and row 1, which gives (1, 0.5).
    /// </summary>
    private static Vector2 ReadAnchor(DataNode node) => Array.IndexOf(Anchors, node.Text) is >= 0 and var index
        ? new Vector2(index % 3, index / 3) / 2f
        : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Anchors)}");

    /// <summary>
    /// The right side is evaluated first, so the old offset is written back after the anchor is
    /// assigned. The offset keeps its value even if assigning the anchor changes it.
    /// </summary>
    private static void MoveAnchor(Widget widget, Vector2 anchor) => (widget.Anchor, widget.Offset) = (anchor, widget.Offset);

    /// <summary>
    /// "round" is stored as the largest float, so whatever uses the radius must expect one far
    /// larger than the box.
    /// </summary>
    private static float ReadRadius(DataNode node) => node.Text == "round" ? float.MaxValue : node.As<float>();

    /// <summary>
    /// Plain text is one colour with no second. A list must have exactly two, so a list of one is
    /// an error.
    /// </summary>
    private static (Colour Fill, Colour? FillTo) ReadFill(DataNode node) => node.Kind == DataKind.Scalar
        ? (Theme.Current.ColourOf(node), null)
        : node.Items is [var from, var to]
            ? (Theme.Current.ColourOf(from), Theme.Current.ColourOf(to))
            : throw node.Error("expected one colour or two");

    /// <summary>
    /// An empty setting means no item and looks nothing up. Otherwise the reference is resolved
    /// here, so a missing item fails where it was written, and a short name gains its package: Coin
    /// in the package Shop becomes the address of Shop/Coin.
    /// </summary>
    private static string ReadAddress(DataNode node, Widget widget, PackageItem item) =>
        node.IsEmpty ? "" : item.Resolve(node).NamedAddress;

    /// <summary>
    /// Requires a template, so that a portrait without one fails while content is read and not when
    /// it is shown.
    /// </summary>
    private static Portrait ReadPortrait(DataNode node) =>
        node.As<Portrait>() is { Template: not null } portrait ? portrait : throw node.Error("'template' is missing");

    private static void ShowPortrait(GraphWidget graph, Portrait? portrait)
    {
        if (portrait is not null)
            graph.ShowPortrait(portrait);
    }

    /// <summary>
    /// A snapshot in the order of the controllers. As the usual value of a driven "page" it also
    /// covers controllers that no case mentions.
    /// </summary>
    private static int[] PagesOf(Panel component) => [.. component.Controllers.Select(controller => controller.Page)];

    /// <summary>One page for each controller, or -1 for one that stays as it is.</summary>
    private static int[] ReadPages(DataNode node, Panel component, PackageItem item)
    {
        // The keys are names of controllers, so one that this component lacks is an error.
        node.AllowOnly([.. component.Controllers.Select(controller => controller.Name)]);
        // The result goes by position. With controllers tab and size, and only size written as 2,
        // it is [-1, 2].
        return [.. component.Controllers.Select(each => node.Find(each.Name) is { } page ? Condition.PageOf(each, page.Text, page) : -1)];
    }

    private static void TurnPages(Panel component, int[] pages)
    {
        // Pairs pages with controllers by position, so the array must be in the order of the
        // controllers, as PagesOf and ReadPages make it. Negative entries are skipped.
        foreach ((PageController controller, int page) in component.Controllers.Zip(pages).Where(pair => pair.Second >= 0))
            controller.Page = page;
    }
}
