using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Animations;
using Ridgeline.ContentBuild.Objects;

namespace Ridgeline.Tests.Framework;

/// <summary>A test in a fresh world that keeps a list of what happened, in order.</summary>
public abstract class FrameworkTest : GameTest
{
    protected FrameworkTest() => Start(GameOptions);

    protected List<string> Heard { get; } = [];

    /// <summary>Builds templates, scenes and animations, given by their paths below content/.</summary>
    protected static IContentSource Build(params (string Path, string Text)[] sources)
    {
        ContentContext context = new(sources.Select(source => new SourceFile(source.Path, source.Text)));
        ContentPipeline.Run(context, [new ObjectTreeCompiler(), new AnimationCompiler()], []);
        Assert.Empty(context.Errors.Select(error => error.Message));
        return context.Output;
    }

    protected void ChangeScene()
    {
        SceneFile empty = new(YamlReader.Parse("Empty.yaml", "objects: []"));
        SceneLoad load = Scene.Load("Empty", () => empty, additive: false);
        Assert.True(Host.RunUntil(() => load.IsDone));
    }

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Asserts what was heard since the last call.</summary>
    protected void ExpectHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
