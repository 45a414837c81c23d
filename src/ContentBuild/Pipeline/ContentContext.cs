using System.Collections.Concurrent;
using System.Reflection;

namespace Ridgeline.ContentBuild;

/// <summary>One run of the content build: its sources, its output and the faults found. Safe on any thread.</summary>
public sealed class ContentContext(IEnumerable<SourceFile> sources, BuildCache? cache = null)
{
    private readonly SortedDictionary<string, SourceFile> files = new(sources.ToDictionary(file => file.Path), StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, ContentException> errors = new();
    private readonly ConcurrentDictionary<Type, Lazy<object>> shared = new();

    public MemoryContent Output { get; } = new();

    /// <summary>Where the components that content names are found.</summary>
    public IReadOnlyList<Assembly> Code { get; init; } = [GameAssembly.Code];

    public IReadOnlyList<ContentException> Errors => [.. errors.Values.OrderBy(error => error.File).ThenBy(error => error.Line)];

    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        using MemoryStream stream = new();
        using (BinaryWriter writer = new(stream))
            write(writer);
        return stream.ToArray();
    }

    /// <summary>In path order.</summary>
    public IEnumerable<SourceFile> Sources(string folder, string extension = ".yaml") =>
        files.Values.Where(file => file.Folder == folder && file.Path.EndsWith(extension, StringComparison.Ordinal));

    public SourceFile? FindSource(string path) => files.GetValueOrDefault(path);

    /// <summary>Handles each item on its own, side by side, so that one fault does not hide the others.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> handle) => Parallel.ForEach(items, item => Try(() => handle(item)));

    /// <summary>Runs the action and records the content fault that it throws, if any.</summary>
    public void Try(Action action)
    {
        try
        {
            action();
        }
        catch (ContentException error)
        {
            Report(error);
        }
    }

    public void Report(ContentException error) => errors.TryAdd(error.Message, error);

    public void Emit(string path, byte[] bytes)
    {
        if (!Output.TryAdd(path, bytes))
            throw new ContentException("content/" + path, 1, "two sources build this file");
    }

    public void Emit<T>(string name, Action<BinaryWriter> write) where T : class, IAsset<T> => Emit(Asset.PathOf<T>(name), Bytes(write));

    /// <summary>For slow work: reuses the last build's result while the inputs and the compiler's code are unchanged.</summary>
    public void EmitCached<T>(string name, IEnumerable<SourceFile> inputs, Action<BinaryWriter> write) where T : class, IAsset<T>
    {
        string path = Asset.PathOf<T>(name);
        Emit(path, cache is null ? Bytes(write) : cache.GetOrMake(path, inputs, () => Bytes(write)));
    }

    /// <summary>One object of each type for the whole run, through which compilers and checks share what they have read.</summary>
    public T Shared<T>(Func<ContentContext, T> make) where T : class => (T)shared.GetOrAdd(typeof(T), _ => new(() => make(this))).Value;
}
