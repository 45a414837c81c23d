using Ridgeline.ContentBuild;

// There is one running world in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ridgeline.Engine.Tests;

/// <summary>A test in a fresh world, empty unless it brings content of its own.</summary>
public abstract class EngineTest : WorldTest
{
    protected EngineTest() => Start(new());

    /// <summary>Compiles sources, given by their paths below content/, with the compilers that have any.</summary>
    protected static ContentContext Compile(IEnumerable<IContentCheck> checks, params (string Path, string Text)[] sources)
    {
        ContentContext context = new(sources.Select(source => new SourceFile(source.Path, source.Text)))
        {
            Code = [typeof(EngineTest).Assembly],
        };
        ContentPipeline.Run(context, ContentPipeline.AllCompilers(), checks);
        return context;
    }

    /// <summary>Starts the world again with these sources as its content. Public components of the tests can be named in them.</summary>
    protected void UseContent(params (string Path, string Text)[] sources)
    {
        ContentContext context = Compile([], sources);
        Assert.Empty(context.Errors.Select(error => error.Message));
        Start(new() { Content = context.Output, Code = context.Code });
    }
}
