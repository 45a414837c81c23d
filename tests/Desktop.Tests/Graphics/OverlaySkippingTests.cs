using Ridgeline.Desktop.Graphics;
using Ridgeline.Engine.Drawing;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Graphics;

/// <summary>
/// What the interface leaves undrawn, because it cannot show, changes no pixel: each frame is drawn skipping it and then whole, over a
/// field and over an opaque backdrop, while a piece of the interface moves.
/// </summary>
public sealed class OverlaySkippingTests : RendererTest
{
    private const int Side = 320;

    /// <summary>A ring of soft colour round a clear middle, and clear corners: most of its cells are clear, some opaque.</summary>
    private static readonly PixelTexture Ring = MakeRing();

    [Scenario]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void SkippedCellsShadowsAndLayersChangeNoPixel(bool onBackdrop, bool slanted)
    {
        Screen.Size = new(640, 360);
        camera.BackdropColour = new(0.2f, 0.5f, 0.3f);
        Interface shown = new() { OnBackdrop = onBackdrop, Slanted = slanted };
        World.Current.Service<RenderScene>().Overlays.Add(shown);

        for (int frame = 0; frame < 4; frame++)
        {
            shown.Moved = frame * 37f;
            using SKBitmap skipping = renderer.Draw();
            DrawCounts skipped = renderer.Counts;
            OverlayList.SkipsUnseen = false;
            try
            {
                using SKBitmap whole = renderer.Draw();
                Assert.Equal(whole.Pixels, skipping.Pixels);
            }
            finally
            {
                OverlayList.SkipsUnseen = true;
            }

            // The first picture over the backdrop is kept whole, which costs a copy more; those that follow redraw the moving box.
            Assert.Contains(skipping.Pixels, pixel => pixel.Red > 200 && pixel.Green > 150);
            if (frame > 0 || !onBackdrop)
            {
                double most = renderer.Counts.InterfacePixels * (onBackdrop ? 0.5 : 0.9);
                Assert.True(skipped.InterfacePixels < most, $"Frame {frame}: {skipped} against {renderer.Counts}.");
            }
        }
    }

    private static PixelTexture MakeRing()
    {
        PixelTexture texture = new(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(Side / 2f));
                float alpha = Scalar.Clamp01(1f - MathF.Abs(distance - 120f) / 30f);
                alpha = distance < 110f ? alpha : MathF.Max(alpha, distance > 150f && distance < 158f ? 1f : 0f);
                byte[] bytes = BitConverter.GetBytes(new Colour(0.9f * alpha, 0.5f * alpha * alpha, 0.1f * alpha, alpha).Packed);
                bytes.CopyTo(texture.Pixels, (y * Side + x) * 4);
            }
        }

        texture.MarkChanged();
        return texture;
    }

    private sealed class Interface : IOverlay
    {
        private readonly Painter painter = new();

        public bool OnBackdrop { get; init; }
        public bool Slanted { get; init; }
        public float Moved { get; set; }

        public int Order => 100;

        public void Draw(OverlayList list)
        {
            painter.Begin(list, 1f);
            Vector2 size = Screen.Size;
            if (OnBackdrop)
                painter.Box(new(Vector2.Zero, size), new Colour(0.1f, 0.12f, 0.2f));
            // As art is, a texel to a pixel, and twice as large, where a pixel by a clear cell's edge takes from its neighbour.
            painter.Sprite(new(Ring), new(-40, 10, Side, Side), new Colour(1f, 1f, 1f, 0.8f));
            painter.Sprite(new(Ring), new(200, -160, 2 * Side, 2 * Side), Colour.White);
            // The first box's fill hides its shadow's middle; the second's shadow lies too far down for that.
            BoxStyle window = new()
            {
                Fill = new(0.2f, 0.25f, 0.3f), FillTo = new(0.1f, 0.1f, 0.15f), Radius = 12f, Shadow = new(0, 0, 0, 0.55f),
                ShadowBlur = 40f, ShadowOffset = new(0, 12),
            };
            painter.Box(new(180, 60, 280, 200), window);
            painter.Box(new(500, 40, 100, 60), window with { ShadowOffset = new(0, 24) });
            painter.Box(new(Vector2.Zero, size), new Colour(0.05f, 0.07f, 0.1f, 0.6f));
            painter.Box(new(40 + Moved, 250, 90, 60), new BoxStyle { Fill = new(0.9f, 0.7f, 0.2f), Radius = 8f });
            // Each offset is within half the blur, but the lean moves a shadow that lies lower sideways: past the fill's edge for
            // the first two, and back under it for the third.
            if (!Slanted)
                return;
            BoxStyle leaning = new()
            {
                Fill = new(0.3f, 0.2f, 0.4f), Slant = 60f, Shadow = new(0, 0, 0, 0.55f), ShadowBlur = 30f, ShadowOffset = new(0, 12),
            };
            painter.Box(new(400, 170, 200, 40), leaning);
            painter.Box(new(400, 230, 200, 40), leaning with { ShadowOffset = new(16, 12) });
            painter.Box(new(400, 290, 200, 40), leaning with { ShadowOffset = new(-16, 12) });
        }
    }
}
