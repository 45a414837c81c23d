namespace Ridgeline.Engine.Widgets;

/// <summary>
/// One element of the interface. Lengths are stage units, with y running down. A disposed widget stays readable, but shows
/// nothing, starts nothing and raises no more events.
/// </summary>
public abstract partial class Widget : IDisposable
{
    /// <summary>Empty for a component that code or a list made.</summary>
    public string Name { get; set; } = "";

    /// <summary>Whatever the content or the game wants to keep with the widget.</summary>
    public string Data { get; set; } = "";

    public bool Visible { get; set; } = true;
    public GroupWidget? Group { get; internal set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Null for decoration, which is nobody's child.</summary>
    public Panel? Parent => Holder is Panel panel && panel.IndexOf(this) >= 0 ? panel : null;

    /// <summary>Visible, and hidden by neither a controller nor its group. Its ancestors may still be hidden.</summary>
    public bool IsShown => Visible && IsOnPage && !IsDisposed && Group?.IsShown != false;

    /// <summary>Shown, like all its ancestors up to the stage.</summary>
    public bool IsOnScreen => IsShown && (Holder?.IsOnScreen ?? this == WidgetStage.Current.Root);

    /// <summary>The parent, or the widget that this one decorates.</summary>
    internal Widget? Holder { get; set; }

    internal bool IsOnPage { get; set; } = true;

    /// <summary>Everything that it holds, in drawing order.</summary>
    private protected virtual IEnumerable<Widget> Parts => behind.Concat(front);

    /// <summary>Depth first, decoration included.</summary>
    public IEnumerable<Widget> Descendants() => Parts.SelectMany(part => part.Descendants().Prepend(part));

    /// <summary>A named piece that is drawn within this widget without being a member of its view.</summary>
    public T Decoration<T>(string name) where T : Widget => Descendants().OfType<T>().First(part => part.Name == name);

    public bool IsWithin(Widget ancestor) => this == ancestor || Holder?.IsWithin(ancestor) == true;

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        RemoveFromParent();
        DisposeTree();
    }

    public override string ToString() => $"{Holder}/{(Name.Length > 0 ? Name : GetType().Name)}";

    private protected virtual void OnDisposed()
    {
    }

    private void DisposeTree()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        foreach (Widget part in Parts)
            part.DisposeTree();
        OnDisposed();
    }
}
