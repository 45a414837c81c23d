using Ridgeline.Engine.Widgets;

namespace Ridgeline.ContentBuild.Widgets;

/// <summary>Every component and icon can be built: its settings, styles, colours, art, pages and parts all exist.</summary>
public sealed class WidgetCheck : IContentCheck
{
    public void Check(ContentContext context)
    {
        foreach (PackageItem item in Asset.Names<WidgetPackage>().SelectMany(name => Asset.Load<WidgetPackage>(name)!.Items))
            context.Try(() => item.BuildInside(new Panel()).Dispose());
    }
}
