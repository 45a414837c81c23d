namespace Ridgeline.Engine.Widgets;

/// <summary>A property of a widget that takes the value of the last case that holds, or else the one that it was built with.</summary>
internal sealed class DrivenProperty(Widget widget, WidgetProperty property)
{
    private const int NoCase = -1;

    private static readonly WidgetProperty OnPage = new(
        "show", typeof(Widget), static (_, _, _) => null, static _ => false, static (widget, value) => widget.IsOnPage = (bool)value!);

    private readonly List<(Func<bool> Holds, object? Value)> cases = [];
    private readonly object? usual = property.Get(widget);
    private int shownCase = NoCase;

    public static DrivenProperty Showing(Widget widget, Func<bool> condition)
    {
        widget.IsOnPage = false;
        DrivenProperty driven = new(widget, OnPage);
        driven.Add(condition, true);
        return driven;
    }

    public void Add(Func<bool> condition, object? value) => cases.Add((condition, value));

    public void Update()
    {
        int chosen = cases.Count - 1;
        while (chosen != NoCase && !cases[chosen].Holds())
            chosen--;
        if (chosen == shownCase)
            return;
        shownCase = chosen;
        property.Set(widget, chosen == NoCase ? usual : cases[chosen].Value);
    }
}
