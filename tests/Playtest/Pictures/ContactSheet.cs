using Ridgeline.Desktop.Graphics;
using SkiaSharp;

namespace Ridgeline.Playtest.Pictures;

/// <summary>Draws tiles, each in a world of its own, side by side into one PNG file.</summary>
internal sealed class ContactSheet(IContentSource content, Vector2 size, float afterSeconds)
{
    private const int Gap = 2;

    private readonly HashSet<string> problems = [];

    /// <summary>The warnings and errors that the tiles' worlds logged.</summary>
    public IReadOnlyCollection<string> Problems => problems;

    public void Save(IReadOnlyList<Tile> tiles, string file)
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(tiles.Count));
        int rows = (tiles.Count + columns - 1) / columns;
        Vector2 pitch = Vector2.Truncate((size + new Vector2(Gap)) / new Vector2(columns, rows));
        using OffscreenRenderer renderer = new();
        using SKBitmap sheet = new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKCanvas canvas = new(sheet);
        canvas.Clear(SKColors.Black);
        for (int index = 0; index < tiles.Count; index++)
        {
            using SKBitmap picture = Draw(renderer, tiles[index], pitch - new Vector2(Gap), isCaptioned: tiles.Count > 1);
            canvas.DrawBitmap(picture, index % columns * pitch.X, index / columns * pitch.Y, SKSamplingOptions.Default);
        }

        ScreenCapture.WritePng(sheet, file);
    }

    private SKBitmap Draw(OffscreenRenderer renderer, Tile tile, Vector2 tileSize, bool isCaptioned)
    {
        using HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code] });
        DataManager.Instance.csvData = TableArchive.Unpack(content);
        Screen.Size = tileSize;
        Log.Guard(host, tile.SetUp);
        host.Step();
        host.Run(afterSeconds);
        Log.Guard(tile.Aim);

        // The first frame also draws the scenery's shadows, so it is the second that shows a steady frame's cost.
        renderer.Draw().Dispose();
        if (isCaptioned)
            host.World.Service<RenderScene>().Overlays.Add(new Caption(tile.Caption));
        SKBitmap picture = renderer.Draw();
        Console.WriteLine($"{tile.Caption}: {renderer.Counts}");
        problems.UnionWith(host.TakeProblems().Select(problem => problem.Message));
        return picture;
    }
}
