namespace Ridgeline.Engine.Tests.Rendering;

public sealed class OverlayListTests
{
    /// <summary>A quad of 40 x 20 pixels at (10, 10), clipped or not, on a picture of 100 x 50.</summary>
    [Theory]
    [InlineData(null, 800)]
    [InlineData(new[] { 0f, 0f, 30f, 50f }, 400)]
    [InlineData(new[] { 20f, 15f, 10f, 100f }, 150)]
    [InlineData(new[] { 60f, 0f, 10f, 10f }, 0)]
    public void CoveredPixelsAreTheTrianglesAreasInsideTheirClips(float[]? clip, long pixels)
    {
        OverlayList list = new();
        OverlayStyle style = new(null, clip is null ? null : new Rect(clip[0], clip[1], clip[2], clip[3]));
        list.AddQuad(style, Corner(10, 10), Corner(50, 10), Corner(50, 30), Corner(10, 30));
        list.AddTriangles(new(null), Corner(90, 40), Corner(130, 40), Corner(90, 60));

        // The second, a right triangle with legs of 40 and 20, keeps a square of 10 x 10 inside the picture.
        Assert.Equal(pixels + 100, list.CoveredPixels(new(100, 50)));
    }

    private static OverlayVertex Corner(float x, float y) => new(new(x, y), Vector2.Zero, 0u);
}
