/*
 * Creates a timer group the first time a timer is added under its id and places it below one root
 * object that survives scene changes. Removing a timer or setting a scale only looks the group up,
 * and does nothing for an unknown id.
 */
namespace Mirta;

/// <summary>The timer groups by id. They are kept across scenes.</summary>
public sealed class TimerSystemManager
{
    private static TimerSystemManager? s_instance;

    private readonly SceneObject s_root = new("TimerSystemManager");
    private readonly Dictionary<int, TimerSystem> s_timerSystemDic = [];

    private TimerSystemManager() => s_root.KeepAcrossScenes();

    /// <summary>
    /// A destroyed root makes the manager useless, so the next access builds a new one with no
    /// groups.
    /// </summary>
    public static TimerSystemManager Instance => s_instance is not null && s_instance.s_root.IsAlive() ? s_instance : s_instance = new();

    public void AddTimer(int timerSystemID, TimerClass? timer)
    {
        if (!s_timerSystemDic.TryGetValue(timerSystemID, out TimerSystem? group))
        {
            s_timerSystemDic[timerSystemID] = group = TimerSystem.CreatTimerClass($"TimerSystem_{timerSystemID}");
            group.Transform.SetParent(s_root.Transform);
        }

        group.AddTimer(timer);
    }

    public void RemoveTimer(int timerSystemID, TimerClass? timer) => s_timerSystemDic.GetValueOrDefault(timerSystemID)?.RemoveTimer(timer);

    /// <summary>Not remembered for a group that does not exist yet.</summary>
    public void SetTimerSystemTimeScale(int timerSystemID, float timeScale) =>
        s_timerSystemDic.GetValueOrDefault(timerSystemID)?.timeScale = timeScale;

    public void Destroy()
    {
        s_root.Destroy();
        // Leaves the shared instance alone if a newer manager has already taken its place.
        if (s_instance == this)
            s_instance = null;
    }
}
