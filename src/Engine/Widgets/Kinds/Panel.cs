using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>A component: children in drawing order, with the controllers and transitions that act on them.</summary>
public class Panel : Widget
{
    private readonly List<Widget> children = [];
    private readonly List<PageController> controllers = [];
    private readonly List<Transition> transitions = [];
    private readonly List<DrivenProperty> drivenProperties = [];

    public IReadOnlyList<Widget> Children => children;
    public IReadOnlyList<PageController> Controllers => controllers;
    public IReadOnlyList<Transition> Transitions => transitions;

    /// <summary>What it was built from; null for a panel that code made.</summary>
    internal PackageItem? Source { get; set; }

    private protected override IEnumerable<Widget> Parts => Decorated(children);

    public Widget? FindChild(string name) => children.Find(child => child.Name == name);

    public PageController? FindController(string name) => controllers.Find(controller => controller.Name == name);

    public Transition? FindTransition(string name) => transitions.Find(transition => transition.Name == name);

    /// <summary>-1 for a widget that is not a child.</summary>
    public int IndexOf(Widget child) => children.IndexOf(child);

    /// <summary>Puts it on top, also when it is a child already.</summary>
    public void AddChild(Widget child) => AddChildAt(int.MaxValue, child);

    /// <summary>Puts it beneath the children from the index on, also when it is a child already.</summary>
    public void AddChildAt(int index, Widget child)
    {
        if (IsDisposed || child.IsDisposed)
            return;
        child.RemoveFromParent();
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Holder = this;
    }

    public void RemoveChild(Widget child)
    {
        if (!IsDisposed && children.Remove(child))
            child.Holder = null;
    }

    internal void Add(PageController controller) => controllers.Add(controller);

    internal void Add(Transition transition) => transitions.Add(transition);

    internal void Add(DrivenProperty property) => drivenProperties.Add(property);

    internal void UpdateDrivenProperties()
    {
        foreach (DrivenProperty property in drivenProperties)
            property.Update();
    }

    internal void FinishBuilding(DataNode construction)
    {
        OnBuilt(construction);
        OnStateChanged();
        BindMembers(construction);
    }

    /// <summary>Called once on a component built from a package, when its children, controllers and transitions exist.</summary>
    protected virtual void BindMembers(DataNode construction)
    {
    }

    private protected virtual void OnBuilt(DataNode construction)
    {
    }

    private protected override void OnStateChanged() => UpdateDrivenProperties();

    private protected override void DrawContent(Painter painter) => DrawAll(painter, children);

    private protected override Widget? HitChild(Vector2 point)
    {
        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }
}
