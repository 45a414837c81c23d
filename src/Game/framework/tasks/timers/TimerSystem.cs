namespace Mirta;

/// <summary>A group of timers that follows real time at a scale of its own.</summary>
public sealed class TimerSystem : Component
{
    private const float LongestFrameSeconds = 1f;

    public float timeScale = 1f;

    private readonly List<TimerClass?> s_timerClassList = [];

    public static TimerSystem CreatTimerClass(string name) => new SceneObject(name).Add<TimerSystem>();

    public void AddTimer(TimerClass? timer) => s_timerClassList.Add(timer);

    /// <summary>Leaves a gap for the next frame step to close, so that removing from inside a tick makes no timer miss a frame.</summary>
    public void RemoveTimer(TimerClass? timer)
    {
        if (s_timerClassList.IndexOf(timer) is >= 0 and int index)
            s_timerClassList[index] = null;
    }

    protected override void FrameStep()
    {
        for (int index = 0; index < s_timerClassList.Count; index++)
        {
            if (s_timerClassList[index] is { IsNormalWork: true } timer)
                timer.Update(timeScale * MathF.Min(Clock.RealDelta, LongestFrameSeconds));
            else
                s_timerClassList.RemoveAt(index--);
        }
    }
}
