/*
 * Keeps the running tasks in a doubly linked list with the newest at its head. A pass stores the
 * frame and time it was given, then steps the nodes that are due; BeginWait turns what the step
 * yielded into a wait on the node, measured from the stored frame and time. A task whose iterator
 * ends is marked finished and unlinked.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kx.Framework;

/// <summary>
/// Steps iterators, newest first. A step yields null (one frame), an int (frames), a real number of any type (game seconds), a
/// <see cref="FrameTaskNode"/> (its end) or a bundle request (one pass).
/// </summary>
public sealed class FrameTaskScheduler
{
    private const float Approximate = 0.001f;

    private FrameTaskNode? first;
    private int currentFrame;
    private float currentTime;

    public static bool approximate(float f1, float f2) => MathF.Abs(f1 - f2) < Approximate;

    public bool HasFrameTasks() => first is not null;

    /// <summary>The first step comes at the next pass.</summary>
    [return: NotNullIfNotNull(nameof(fiber))]
    public FrameTaskNode? StartFrameTask(IEnumerator? fiber)
    {
        if (fiber is null)
            return null;
        FrameTaskNode node = new(fiber);
        AddFrameTask(node);
        return node;
    }

    /// <summary>
    /// Goes in before the head, so a task started from inside a step lies behind the running pass
    /// and first steps in the next one.
    /// </summary>
    public void AddFrameTask(FrameTaskNode node)
    {
        node.listNext = first;
        first?.listPrevious = node;
        first = node;
    }

    /// <summary>
    /// Joins the neighbours to each other and clears the node's own links, so a repeated removal
    /// changes nothing.
    /// </summary>
    public void RemoveFrameTask(FrameTaskNode node)
    {
        if (first == node)
            first = node.listNext;
        node.listPrevious?.listNext = node.listNext;
        node.listNext?.listPrevious = node.listPrevious;
        node.listPrevious = node.listNext = null;
    }

    public void StopAllFrameTasks() => first = null;

    public void UpdateAllFrameTasks(int frame, float time)
    {
        (currentFrame, currentTime) = (frame, time);
        for (FrameTaskNode? node = first, next; node is not null; node = next)
        {
            // Read before the step, because a task that ends is unlinked and loses its listNext.
            next = node.listNext;
            if (IsDue(node))
                UpdateFrameTask(node);
        }
    }

    public void UpdateFrameTask(FrameTaskNode node)
    {
        (node.waitForFrame, node.waitForTime, node.waitForFrameTask) = (FrameTaskNode.NoWait, FrameTaskNode.NoWait, null);
        if (node.fiber.MoveNext())
        {
            // The old waits were cleared before the step, so just one kind applies. A null yield
            // becomes 1: yielded in frame 10, it is due at frame 11.
            BeginWait(node, node.fiber.Current ?? 1);
            return;
        }

        // Lets waiting tasks go on: an older one comes later in the list and can resume in this
        // same pass, a newer one resumes in the next.
        node.finished = true;
        RemoveFrameTask(node);
    }

    /// <summary>A wait that is not set lies in the past, and so does one of zero or less.</summary>
    private bool IsDue(FrameTaskNode node) =>
        node.waitForFrame <= currentFrame && node.waitForTime <= currentTime && node.waitForFrameTask is null or { finished: true };

    private void BeginWait(FrameTaskNode node, object yielded)
    {
        switch (yielded)
        {
            case int frames:
                node.waitForFrame = currentFrame + frames;
                break;
            case FrameTaskNode awaited:
                node.waitForFrameTask = awaited;
                break;
            // Sets no wait, so the task is due again at the next pass.
            case Request<Bundle?>:
                break;
            default:
                node.waitForTime = currentTime + (Seconds(yielded) ?? throw new ArgumentException(
                    $"{nameof(FrameTaskScheduler)}: Unexpected frame-task yield type: {yielded.GetType().Name}"));
                break;
        }
    }

    /// <summary>
    /// Null stands for a type that is not a wait, such as long, and makes BeginWait throw.
    /// </summary>
    private static float? Seconds(object yielded) => yielded switch
    {
        float seconds => seconds,
        double seconds => (float)seconds,
        decimal seconds => (float)seconds,
        Half seconds => (float)seconds,
        _ => null,
    };
}
