using Xunit;

namespace Ridgeline.TestKit;

/// <summary>A test in a headless world. It fails on any warning or error in the log that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private HeadlessHost? host;

    /// <summary>The running host; an empty world unless <see cref="Start"/> made another.</summary>
    protected HeadlessHost Host => host ?? Start(new());

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        host?.Dispose();
        IReadOnlyList<LogEntry> problems = host?.TakeProblems() ?? [];
        Assert.True(problems.Count == 0, string.Join('\n', problems.Take(5).Select(problem => $"{problem.Message}\n{problem.Trace}")));
    }

    /// <summary>Replaces the running world.</summary>
    protected HeadlessHost Start(HeadlessHost.Options options)
    {
        host?.Dispose();
        return host = new(options);
    }

    /// <summary>Asserts that something was logged since the last call, and that all of it holds this text.</summary>
    protected void ExpectProblem(string text)
    {
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.NotEmpty(problems);
        Assert.All(problems, problem => Assert.Contains(text, problem.Message));
    }
}
