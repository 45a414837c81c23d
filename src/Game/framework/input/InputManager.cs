/*
 * Subscribes one set of callbacks to the static events of DragProcessor and keeps the delegates,
 * so that Clear can take off exactly those.
 */
namespace Kx.Util;

/// <summary>Binds one user's three drag callbacks, and unbinds only those.</summary>
public sealed class InputManager : DragProcessor
{
    private Action<Vector3>? m_actionInputStart;
    private Action<Vector3>? m_actionInputIng;
    private Func<Vector3, bool, MoveEndStatus>? m_actionInputEnd;

    public void SetEvent(Action<Vector3>? inputStart, Action<Vector3>? inputIng, Func<Vector3, bool, MoveEndStatus>? inputEnd)
    {
        // Besides unbinding the former set, this switches activation off, so the next line counts
        // as switching on and resets InputHelper.
        Clear();
        IsActivated = true;
        (m_actionInputStart, m_actionInputIng, m_actionInputEnd) = (inputStart, inputIng, inputEnd);
        OnDragStart += inputStart;
        OnDragging += inputIng;
        OnDragEnd += inputEnd;
    }

    public void Clear()
    {
        // The switch is static, so this stops drag handling for the other processors too.
        IsActivated = false;
        OnDragStart -= m_actionInputStart;
        OnDragging -= m_actionInputIng;
        OnDragEnd -= m_actionInputEnd;
        (m_actionInputStart, m_actionInputIng, m_actionInputEnd) = (null, null, null);
    }

    public void ForceDragging() => StartDragging();
}
