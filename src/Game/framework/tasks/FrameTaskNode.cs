using System.Collections;

namespace Kx.Framework;

/// <summary>A task of the <see cref="FrameTaskScheduler"/>. Another of its tasks can wait for this one by yielding it.</summary>
public sealed class FrameTaskNode(IEnumerator fiber)
{
    internal const int NoWait = -1;

    internal FrameTaskNode? listPrevious;
    internal FrameTaskNode? listNext;
    internal int waitForFrame = NoWait;
    internal float waitForTime = NoWait;
    internal FrameTaskNode? waitForFrameTask;

    public IEnumerator fiber { get; } = fiber;
    public bool finished { get; internal set; }
}
