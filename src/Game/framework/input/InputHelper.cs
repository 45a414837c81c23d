namespace Kx.Util;

/// <summary>Sorts each frame's touches into up to two free ones, which did not begin on a widget, and the one on the zoom slider.</summary>
public static class InputHelper
{
    public const string fovSliderName = "Mask";

    private static readonly HashSet<int> s_touchIDInUIList = [];

    /// <summary>Asks the drag processor to cancel the running drag.</summary>
    public static bool cancel { get; set; }

    public static Touch? s_touch01 { get; private set; }
    public static Touch? s_touch02 { get; private set; }
    public static Touch? s_touch_UI { get; private set; }
    public static float s_touchDis { get; set; }

    /// <summary>The slider's movement while no finger is on it.</summary>
    public static float s_touchOffset { get; set; }

    public static bool IsPress => s_touch01 is not null;
    public static bool IsPressed => s_touch01 is { Phase: TouchPhase.Began };
    public static bool IsUped => s_touch01 is { IsLifted: true };
    public static Vector2 TouchPos => s_touch01?.Position ?? Vector2.Zero;

    /// <summary>Zero while a second free finger is down.</summary>
    public static Vector2 TouchDeltaPosition => s_touch01 is { } first && s_touch02 is null ? first.Delta : Vector2.Zero;

    /// <summary>The frame's duration relative to the time that the first touch's delta covers.</summary>
    public static float TouchDeltaRev =>
        IsPress && Touches is [var first, ..] && Clock.Delta / first.DeltaSeconds is var ratio && float.IsFinite(ratio) ? ratio : 1f;

    public static float TouchSliderDelta => s_touch_UI?.Delta.Y ?? s_touchOffset;
    public static int touchCount => Touches.Count;

    /// <summary>A captured mouse points at the middle of the screen.</summary>
    public static Vector3 MousePos => new(InputState.Current.Pointer ?? Screen.Size / 2f, 0f);

    public static Vector3 MousePos01 => MousePos / new Vector3(Screen.Size, 1f);

    /// <summary>A desktop has no accelerometer.</summary>
    public static Vector3 tilt => Vector3.Zero;

    public static bool IsPressedBackButton => InputState.Current.WentDown(Key.Space);

    private static IReadOnlyList<Touch> Touches => InputState.Current.Touches;

    public static void Init()
    {
        s_touch01 = s_touch02 = s_touch_UI = null;
        s_touchDis = s_touchOffset = 0f;
        s_touchIDInUIList.Clear();
    }

    public static bool IsTouchUI(Vector2 position) => WidgetNameAt(position).Length > 0;

    public static void CheckTouch()
    {
        s_touch01 = s_touch02 = null;
        for (int index = 0; index < Touches.Count; index++)
        {
            Touch touch = Touches[index];
            Follow(touch);
            if (touch.IsLifted || s_touchIDInUIList.Contains(touch.FingerId))
                continue;
            if (s_touch01 is null)
                s_touch01 = touch;
            else
                s_touch02 ??= touch;
        }
    }

    /// <summary>Keeps the list of fingers on widgets, and the slider's finger, up to date.</summary>
    private static void Follow(Touch touch)
    {
        if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
            Release(touch.FingerId);
        else if (s_touch_UI?.FingerId == touch.FingerId)
            s_touch_UI = touch;

        if (touch is not { Phase: TouchPhase.Began, BypassesWidgets: false } || WidgetNameAt(touch.Position) is not { Length: > 0 } name)
            return;
        s_touchIDInUIList.Add(touch.FingerId);
        if (name == fovSliderName)
            s_touch_UI ??= touch;
    }

    private static void Release(int fingerId)
    {
        s_touchIDInUIList.Remove(fingerId);
        if (s_touch_UI?.FingerId == fingerId)
            s_touch_UI = null;
    }

    private static string WidgetNameAt(Vector2 position) => WidgetStage.Current.HitTest(position)?.Name ?? "";
}
