/// <summary>
/// Snaps a scroll area to the nearest quarter when the pointer lets go of it; five buttons aim at the quarters in order.
/// It goes on the scroll area's object, whose pointer it hears.
/// </summary>
public sealed class Test : Component, IPointerListener
{
    private const float SmoothSeconds = 0.2f;
    private const float CloseEnough = 0.01f;

    private static readonly float[] Stops = [0f, 0.25f, 0.5f, 0.75f, 1f];

    public CanvasScrollArea scrollbar = null!;
    public List<CanvasButton> buttons = [];

    private float target;
    private float speed;
    private bool isSnapping;

    public bool IsSnapping => isSnapping;

    /// <param name="stop">From 1, the stops in order.</param>
    public void OnButtonClick(int stop) => SnapTo(Stops[stop - 1]);

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Down)
            isSnapping = false;
        else if (pointer.Action == PointerAction.Up)
            SnapTo(Stops.MinBy(stop => MathF.Abs(stop - scrollbar.VerticalPosition)));
    }

    protected override void StartStep()
    {
        foreach ((int index, CanvasButton button) in buttons.Index())
            button.Clicked += () => OnButtonClick(index + 1);
    }

    protected override void FrameStep()
    {
        if (!isSnapping)
            return;
        scrollbar.VerticalPosition = SmoothDamp(scrollbar.VerticalPosition, target, ref speed, SmoothSeconds, Clock.Delta);
        if (MathF.Abs(scrollbar.VerticalPosition - target) < CloseEnough)
            isSnapping = false;
    }

    private void SnapTo(float stop) => (target, speed, isSnapping) = (stop, 0f, true);

    /// <summary>A critically damped approach that does not overshoot.</summary>
    private static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        float omega = 2f / seconds;
        float x = omega * delta;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = from - to;
        float pull = (velocity + omega * change) * delta;
        velocity = (velocity - omega * pull) * decay;
        float next = to + (change + pull) * decay;
        if ((to - from > 0f) == (next > to))
        {
            velocity = 0f;
            return to;
        }

        return next;
    }
}
