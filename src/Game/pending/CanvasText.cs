/// <summary>A text element of the older canvas interface.</summary>
public sealed class CanvasText : Component
{
    public string Text = "";
}
