using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>Synthesises the recipes in content/sounds. A file holds any number of them, each under the name of its sound.</summary>
public sealed class SoundCompiler : IContentCompiler
{
    public void Compile(ContentContext context)
    {
        SourceFile[] files = [.. context.Sources(SoundClip.Folder)];
        RecipeBook book = new(files);
        context.ForEach(book.Names, name =>
        {
            SoundClip clip = book.ClipOf(name);
            context.Emit<SoundClip>(name, clip.Write);
            if (clip.WaveName == name)
                context.EmitCached<Wave>(name, files, writer => new Synthesiser(book).Master(name).Write(writer));
        });
    }
}
