/// <summary>Goes back and forth between two trial scenes.</summary>
public sealed class JumpTest : GuiComponent
{
    /// <summary>
    /// Both names go to ToolScenes.Open as they stand, so a scene that is renamed must be renamed
    /// here as well.
    /// </summary>
    public const string Next = "Empty";
    public const string Previous = "Basic";

    protected override void GuiStep(Gui gui)
    {
        if (gui.Button(new Rect(0f, 0f, 100f, 100f), "next"))
            ToolScenes.Open(Next);
        if (gui.Button(new Rect(100f, 0f, 100f, 100f), "pre"))
            ToolScenes.Open(Previous);
    }
}
