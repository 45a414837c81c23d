namespace Ridgeline.ContentBuild;

/// <summary>One rule that built content must keep. Checks run in turn, each in a fresh world that can load the built assets.</summary>
public interface IContentCheck
{
    void Check(ContentContext context);
}
