namespace Kx.Util;

/// <summary>A stack of plain objects that are reset when they are used again.</summary>
public sealed class ReusedPool<T>(int initialBufferSize) where T : class, IReusedObj, new()
{
    private readonly Stack<T> m_objectStack = new(initialBufferSize);
    private readonly int BUFFER_SIZE = initialBufferSize;

    public int Count => m_objectStack.Count;

    public T New()
    {
        if (!m_objectStack.TryPop(out T? reused))
            return new();
        reused.Reset();
        return reused;
    }

    public void Store(T? obj)
    {
        if (obj is not null)
            m_objectStack.Push(obj);
    }

    /// <summary>Shrinks to the buffer size once it holds twice as many.</summary>
    public void AutoResize()
    {
        if (Count < 2 * BUFFER_SIZE)
            return;
        while (Count > BUFFER_SIZE)
            m_objectStack.Pop();
    }
}
