/// <summary>Draws a line round the letters of the text on its object.</summary>
public sealed class FontOutline : Component
{
    public Colour OutlineColor = Colour.White;
    public int OutlineWidth;

    /// <summary>Applies the colour and width as they are now.</summary>
    public void _Refresh()
    {
        if (Get<CanvasText>() is { } text)
            text.Style = text.Style with { Outline = OutlineColor, OutlineWidth = OutlineWidth };
    }

    protected override void CreateStep() => _Refresh();
}
