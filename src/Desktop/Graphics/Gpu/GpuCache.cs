/*
 * Pairs a source with a copy made when first asked for. A weak table finds the copy without
 * keeping the source alive. A list holds the copy strongly, so that FreeOrphans can still dispose
 * it after the source is gone.
 */
using System.Runtime.CompilerServices;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Makes a copy of a source on first use, and frees it once the source has been collected.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) where TSource : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    /// <summary>
    /// A copy must not refer strongly to its source: this list would then keep the source alive,
    /// and FreeOrphans would never see it gone.
    /// </summary>
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> owned = [];

    public int Count => owned.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out TCopy? copy))
                return copy;
            copies.Add(source, copy = make(source));
            owned.Add((new(source), copy));
            return copy;
        }
    }

    public void Free(TSource source)
    {
        if (!copies.Remove(source, out TCopy? copy))
            return;
        copy.Dispose();
        owned.RemoveAll(entry => entry.Copy == copy);
    }

    public void FreeAll()
    {
        copies.Clear();
        foreach ((_, TCopy copy) in owned)
            copy.Dispose();
        owned.Clear();
    }

    public void FreeOrphans()
    {
        // Backwards, so that RemoveAt shifts only entries already looked at.
        for (int index = owned.Count - 1; index >= 0; index--)
        {
            if (owned[index].Source.TryGetTarget(out _))
                continue;
            owned[index].Copy.Dispose();
            owned.RemoveAt(index);
        }
    }
}
