namespace kalvo;

/// <summary>Runs frame tasks that end at the next scene load at the latest.</summary>
public static class FrameTaskInvoker
{
    public static readonly FrameTaskInvokerHolder Holder;

    // An explicit static constructor runs at the first use and no earlier.
    static FrameTaskInvoker() => Holder = new SceneObject("FRAME_TASK_INVOKER_HOLDER").Add<FrameTaskInvokerHolder>();

    public static FrameTask Execute(IEnumerator<Wait> steps) => Holder.StartTask(steps);
}
