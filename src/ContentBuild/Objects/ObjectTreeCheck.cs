namespace Ridgeline.ContentBuild.Objects;

/// <summary>Every template and scene can be built: its classes, fields, objects and assets all exist.</summary>
public sealed class ObjectTreeCheck : IContentCheck
{
    public void Check(ContentContext context)
    {
        foreach (string name in Asset.Names<Template>())
            context.Try(() => Asset.Load<Template>(name)!.BuildAsleep());
        foreach (string name in Asset.Names<SceneFile>())
            context.Try(() => Asset.Load<SceneFile>(name)!.BuildAsleep());
    }
}
