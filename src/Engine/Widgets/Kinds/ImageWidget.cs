namespace Ridgeline.Engine.Widgets;

/// <summary>A package's image element: a box, a piece of art or a texture, and nothing more.</summary>
public sealed class ImageWidget : PictureWidget;
