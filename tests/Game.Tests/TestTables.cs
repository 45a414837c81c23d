using kalvo;
using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Tables;
using static Ridgeline.Playtest.TableArchive;

namespace Ridgeline.Tests;

/// <summary>Gives a test tables without starting the game.</summary>
public static class TestTables
{
    /// <summary>Makes the shipped tables the game's.</summary>
    public static TableData UseShipped()
    {
        using ContentPack pack = ContentPack.OpenShipped();
        return DataManager.Instance.csvData = Unpack(pack);
    }

    /// <summary>Built content that holds just the archive of these sources' tables.</summary>
    public static IContentSource Build(params (string Path, string Text)[] sources)
    {
        ContentContext context = new(sources.Select(source => new SourceFile(source.Path, source.Text)));
        ContentPipeline.Run(context, [new TableCompiler()], []);
        Assert.Empty(context.Errors.Select(error => error.Message));
        return context.Output;
    }
}
