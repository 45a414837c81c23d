namespace Ridgeline.Desktop.Graphics;

/// <summary>
/// What the screen's pictures are drawn into, as the graphics driver holds it: samples per pixel, the size of the surface that the
/// scene is drawn into, the shadow maps' texels along a side, and the driver's names of those buffers and textures.
/// </summary>
public sealed record DrawingFacts(
    int Samples, (int Width, int Height) SceneSize, int SceneryShadowSize, int MovingShadowSize, IReadOnlyList<uint> Renderbuffers,
    IReadOnlyList<uint> Textures);
