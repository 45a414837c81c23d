namespace Ridgeline.ContentBuild.Levels;

/// <summary>Compiles the snapshots that let a story movie be skipped.</summary>
public sealed class LevelStateCompiler : IContentCompiler
{
    public void Compile(ContentContext context) => context.ForEach(context.Sources(LevelState.Folder), file =>
    {
        // Binding it here reports a mistake with its line, rather than in the middle of a battle.
        file.Data.As<LevelState>();
        context.Emit<LevelState>(file.Name, file.Data.Write);
    });
}
