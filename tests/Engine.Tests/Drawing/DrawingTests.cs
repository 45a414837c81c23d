/*
 * Checks the layout of text, the rasterising of vector art, the merging of shapes into one draw
 * call, and how long rasterised pictures are kept. The painter writes vertices and batches into
 * the list, which the tests read directly. For the lifetime tests, Rasterise both marks a picture
 * as in use and tells whether it was kept: the same texture comes back if it was, another if it
 * was let go.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineTest
{
    private readonly OverlayList list = new();
    private readonly Painter painter = new();

    /// <summary>
    /// The left half of the art is empty and the right half red, so one pixel from each tells
    /// whether it was drawn the right way round.
    /// </summary>
    public DrawingTests() => UseContent(("art/half.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect x="10" width="10" height="10" fill="#FF0000"/></svg>
        """), ("scenes/Empty.yaml", "objects: []"));

    [Fact]
    public void TextWrapsBetweenWordsAndTagsTakeNoRoom()
    {
        TextLayout plain = new("Hold your breath", new());
        // The wrap width is exactly that of the plain text, so tags that took any room would push
        // a word onto a second line.
        TextLayout tagged = new("Hold [colour=FFB020]your[/colour] breath", new(), wrapWidth: plain.Size.X);
        // Five less than the full width moves "breath" to a line of its own, and the line break
        // adds the third.
        TextLayout narrow = new("Hold your breath\nand fire", new(), wrapWidth: plain.Size.X - 5f);

        Assert.InRange(plain.Size.X, 120f, 160f);
        Assert.Equal(plain.Size, tagged.Size);
        Assert.Equal(3, narrow.LineCount);
        Assert.True(narrow.Size.X < plain.Size.X - 5f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void ArtIsRasterisedAtTheWindowsScale(float scale)
    {
        painter.Begin(list, scale);
        painter.Art(Asset.Load<Art>("half")!, new(0, 0, 40, 20), Colour.White);

        PixelTexture page = (PixelTexture)list.Batches.Single().Style.Texture!;
        // Vertices 0 and 2 are opposite corners of the quad. Their texture coordinates times the
        // page's size give pixels, so at a scale of 2.5 the art must cover 100 by 50 of them.
        Vector2 min = list.Vertices[0].Uv * page.Width, max = list.Vertices[2].Uv * page.Width;
        uint PixelAt(Vector2 at) => BitConverter.ToUInt32(page.Pixels, ((int)at.Y * page.Width + (int)at.X) * 4);
        Assert.Equal(new Vector2(40, 20) * scale, max - min);
        Assert.Equal((0u, new Colour(1, 0, 0).Packed), (PixelAt(min + Vector2.One), PixelAt(max - Vector2.One)));
    }

    [Fact]
    public void BoxesArtAndTextShareOneDrawCall()
    {
        painter.Begin(list, 1f);
        painter.Box(new(0, 0, 200, 40), new BoxStyle { Fill = Colour.Black, Radius = 8f, Stroke = Colour.White, Shadow = Colour.Black });
        painter.Art(Asset.Load<Art>("half")!, new(0, 0, 20, 10), Colour.White);
        new TextLayout("Fire", new() { Outline = Colour.Black }).Draw(painter, new(0, 0, 200, 40));

        Assert.Single(list.Batches);
    }

    [Fact]
    public void ANewSceneLetsGoOfLargePicturesThatNoLongerShowAndKeepsTheRest()
    {
        Art art = Asset.Load<Art>("half")!;
        (Vector2 shown, Vector2 loading, Vector2 gone, Vector2 small) = (new(800, 400), new(700, 350), new(600, 300), new(40, 20));
        Vector2[] sizes = [shown, loading, gone, small];
        Texture[] before = [.. sizes.Select(size => art.Rasterise(size).Texture)];
        Host.Step(2);

        // The loading screen's picture shows until the scene has arrived, and a frame longer.
        SceneLoad load = Scene.Load("Empty");
        // The count starts once the load is done. The loading picture is therefore drawn in one
        // more frame after that, and further frames follow in which it can be let go.
        for (int framesAfter = 0; framesAfter < 4; framesAfter += load.IsDone ? 1 : 0)
        {
            art.Rasterise(shown);
            if (framesAfter < 2)
                art.Rasterise(loading);
            Host.Step();
        }

        Texture[] after = [.. sizes.Select(size => art.Rasterise(size).Texture)];
        Assert.Equal([true, false, false, true], before.Zip(after, ReferenceEquals));
        // Four bytes a pixel: (245,000 + 180,000) * 4 = 1,700,000 for the two large pictures out
        // of use. The small one was not drawn either, but is kept.
        Assert.Equal((700 * 350 + 600 * 300) * 4, World.Current.Service<RenderScene>().LetGoBytes);
    }

    /// <summary>Half a second of real time at a new size of the screen, whatever the frame rate, and what was rasterised goes.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ArtIsRasterisedAgainOnceTheScreenHasKeptANewSizeForHalfASecond(int framesPerSecond)
    {
        Art art = Asset.Load<Art>("half")!;
        Host.FrameSeconds = 1f / framesPerSecond;
        Texture page = art.Rasterise(new(40, 20)).Texture;
        Host.Step(2);
        Screen.Size = new(1600, 900);
        Host.Step();

        // With the one step before it, this ends at most 0.44 seconds after the change, short of
        // the half second; the next 0.2 go past it at both frame rates.
        Host.Run(0.4f);
        bool keptWhileChanging = ReferenceEquals(page, art.Rasterise(new(40, 20)).Texture);
        Host.Run(0.2f);

        Assert.Equal((true, false), (keptWhileChanging, ReferenceEquals(page, art.Rasterise(new(40, 20)).Texture)));
    }
}
