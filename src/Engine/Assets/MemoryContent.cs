/*
 * Keeps content in memory by path; the first file added under a path stays, and an unknown path
 * reads as null.
 */
using System.Collections.Concurrent;

namespace Ridgeline.Engine.Assets;

public sealed class MemoryContent : IContentSource
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public IEnumerable<string> Paths => files.Keys;

    public byte[]? Read(string path) => files.GetValueOrDefault(path);

    /// <summary>False when the path is taken.</summary>
    public bool TryAdd(string path, byte[] bytes) => files.TryAdd(path, bytes);
}
