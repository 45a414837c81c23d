namespace Kx.Util;

/// <summary>Turns the first free touch into a drag. All processors share one state; positions are screen pixels with z 0.</summary>
[StepOrder(LateOrder.Drag)]
public class DragProcessor : Component
{
    private static int processedFrame;
    private static bool mIsActivated;

    public static event Action<Vector3>? OnDragStart;
    public static event Action<Vector3>? OnDragging;

    /// <summary>Also told whether the drag was cancelled. After a release the position is zero.</summary>
    public static event Func<Vector3, bool, MoveEndStatus>? OnDragEnd;

    public static bool is_dragging { get; private set; }
    public static Vector3 DragStartPos { get; private set; }
    public static bool allowMoveInShoot { get; set; }

    /// <summary>Switching on forgets the fingers that are down, so that none of them starts a drag.</summary>
    public static bool IsActivated
    {
        get => mIsActivated;
        set
        {
            if (value && !mIsActivated)
                InputHelper.Init();
            mIsActivated = value;
        }
    }

    private static Vector3 Position => new(InputHelper.TouchPos, 0f);

    public static void StartDragging()
    {
        (is_dragging, DragStartPos) = (true, Position);
        OnDragStart?.Invoke(DragStartPos);
    }

    public static void UndoTouch() => is_dragging = false;

    public static void ClearAll()
    {
        (OnDragStart, OnDragging, OnDragEnd) = (null, null, null);
        (IsActivated, allowMoveInShoot, DragStartPos) = (false, false, Vector3.Zero);
    }

    protected override void LateFrameStep()
    {
        if (ShootMediator.isMatch || !IsActivated || processedFrame == Clock.Frame)
            return;
        processedFrame = Clock.Frame;
        if (InputHelper.cancel)
            Cancel();
        else
            FollowTouch();
    }

    private static void Cancel()
    {
        if (is_dragging)
        {
            EndDragging(cancelled: true);
            InputHelper.Init();
        }

        InputHelper.cancel = false;
    }

    private static void FollowTouch()
    {
        InputHelper.CheckTouch();
        if (is_dragging && InputHelper.IsPress)
            OnDragging?.Invoke(Position);
        else if (is_dragging)
            EndDragging(cancelled: false);
        else if (InputHelper.IsPressed)
            StartDragging();
    }

    private static void EndDragging(bool cancelled)
    {
        OnDragEnd?.Invoke(Position, cancelled);
        (is_dragging, DragStartPos) = (false, Vector3.Zero);
    }
}
