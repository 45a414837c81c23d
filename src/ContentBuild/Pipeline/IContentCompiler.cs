namespace Ridgeline.ContentBuild;

/// <summary>Turns one kind of source into built files. Compilers are found by reflection and run side by side, with no world.</summary>
public interface IContentCompiler
{
    /// <summary>A compiler that reads others' output takes a higher stage than theirs.</summary>
    int Stage => 0;

    void Compile(ContentContext context);
}
