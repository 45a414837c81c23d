/*
 * Turns click, down and up actions into events that carry just the object. Subscribers reach the
 * listener through Get, which reuses one that is already there.
 */
namespace mirta;

/// <summary>Raises an event for each press and click on its object.</summary>
public sealed class UIEventListener : Component, IPointerListener
{
    public event Action<SceneObject>? OnClick;
    public event Action<SceneObject>? OnPressDown;
    public event Action<SceneObject>? OnPressUp;

    public static UIEventListener Get(SceneObject target) => target.GetOrAdd<UIEventListener>();

    /// <summary>
    /// Other actions, and events without subscribers, give null and raise nothing.
    /// </summary>
    void IPointerListener.OnPointer(PointerEvent pointer) => (pointer.Action switch
    {
        PointerAction.Click => OnClick,
        PointerAction.Down => OnPressDown,
        PointerAction.Up => OnPressUp,
        _ => null,
    })?.Invoke(SceneObject);
}
