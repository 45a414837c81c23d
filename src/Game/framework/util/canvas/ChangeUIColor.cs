namespace mirta;

/// <summary>Tints the image on its object, on top of the image's own colour.</summary>
public sealed class ChangeUIColor : Component
{
    public Colour color = Colour.White;

    private CanvasImage? mImage;

    protected override void StartStep() => mImage = Get<CanvasImage>();

    protected override void LateFrameStep() => mImage?.Wash = color;
}
