namespace Ridgeline.Engine.Widgets;

/// <summary>The handlers of one event of a widget. One that throws is logged, and none runs once the widget is disposed.</summary>
public sealed class WidgetEvent(Widget owner)
{
    private Action? handlers;

    public bool HasHandlers => handlers is not null;

    /// <summary>A handler that is already there still runs only once.</summary>
    public void Add(Action handler) => handlers = handlers - handler + handler;

    /// <summary>Replaces all handlers.</summary>
    public void Set(Action? handler) => handlers = handler;

    public void Raise()
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (!owner.IsDisposed)
                Log.Guard(handler);
        }
    }
}
