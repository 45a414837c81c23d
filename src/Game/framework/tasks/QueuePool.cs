namespace Kx.Util;

public enum QueuePoolState { Working = 1, Eagering = 2 }

/// <summary>A thread that hands queued items to a worker, one at a time.</summary>
public sealed class QueuePool<T> where T : class
{
    private readonly Queue<T?> Pool = new();
    private readonly object _locker = new();
    private readonly Thread WorkThread;
    private readonly Action<T> worker;
    private volatile bool Loop = true;
    private volatile QueuePoolState _state = QueuePoolState.Eagering;

    public QueuePool(Action<T> realWorker)
    {
        worker = realWorker;

        // In the background, so that it cannot keep the process alive after a start that failed.
        WorkThread = new(Run) { IsBackground = true, Name = "Worker" };
        WorkThread.Start();
    }

    public QueuePoolState State
    {
        get => _state;
        private set => _state = value;
    }

    /// <summary>An item is being handled, or will be.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_locker)
                return WorkThread.IsAlive && (Pool.Count > 0 || State == QueuePoolState.Working);
        }
    }

    public void Enqueue(T? msg)
    {
        lock (_locker)
        {
            Pool.Enqueue(msg);
            Monitor.Pulse(_locker);
        }
    }

    /// <summary>The item being handled is finished; those still queued are not begun.</summary>
    public void QuitQueuePool()
    {
        lock (_locker)
        {
            Loop = false;
            Enqueue(null);
        }
    }

    private T? Dequeue()
    {
        lock (_locker)
        {
            while (Pool.Count == 0 && Loop)
                Monitor.Wait(_locker);
            State = QueuePoolState.Working;
            return Pool.Dequeue();
        }
    }

    private void Run()
    {
        while (Loop)
        {
            if (Dequeue() is not { } item)
                continue;
            worker(item);
            State = QueuePoolState.Eagering;
        }

        // A pool that has quit never looks idle, so nobody believes a job accepted.
        State = QueuePoolState.Working;
    }
}
