/*
 * Expands each template and then each scene, and hands the writer of the result to the context
 * under the name of its source. One expander serves them all.
 */
namespace Ridgeline.ContentBuild.Objects;

/// <summary>Compiles templates and scenes, with every <c>extends</c> written out.</summary>
public sealed class ObjectTreeCompiler : IContentCompiler
{
    public void Compile(ContentContext context)
    {
        ObjectTreeExpander expander = new(context);
        context.ForEach(context.Sources(Template.Folder), file => context.Emit<Template>(file.Name, expander.ExpandTemplate(file).Write));
        context.ForEach(context.Sources(SceneFile.Folder), file => context.Emit<SceneFile>(file.Name, expander.ExpandScene(file).Write));
    }
}
