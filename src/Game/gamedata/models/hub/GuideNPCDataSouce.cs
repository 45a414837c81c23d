/// <summary>What a guide's dialogue or confirmation shows, and what its button does.</summary>
public sealed class GuideNPCDataSouce
{
    public string title = "";
    public string content = "";
    public Action? clickCallback;
}
