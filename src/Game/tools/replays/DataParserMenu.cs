/*
 * Offers the two measuring runs as buttons and shows the saved table. Run waits for the parse to
 * end, then reads the result file back, so what is shown is what was saved.
 */
namespace SceneReplay.Core.Parser;

/// <summary>Starts the runs of <see cref="DataParser"/> and shows their table, one line for each of its columns.</summary>
public sealed class DataParserMenu : GuiComponent
{
    private static readonly Vector2 Cell = new(110f, 18f);

    private string status = "";
    private string[][] table = [];

    protected override void StartStep() => CountFiles();

    protected override void GuiStep(Gui gui)
    {
        using (gui.Row())
        {
            if (gui.Button("Measure every encoding"))
                Run(DataParser.Parse);
            if (gui.Button("Save the final encodings"))
                Run(DataParser.ParseFinal);
            gui.Label(status);
        }

        foreach ((int level, string[] cells) in table.Index())
        {
            foreach ((int column, string text) in cells.Index())
                gui.Label(new Rect(new Vector2(level, column + 3) * Cell, Cell), text);
        }
    }

    private void CountFiles() => status = $"{DataParser.ReplayFiles.Length} replays in {Path.GetFullPath(DataParser.RootPath)}";

    private void Run(Action parse)
    {
        parse();
        CountFiles();
        string result = DataParser.RecordPath(DataParser.ResultFile);
        // With no replays the table is emptied, even if an older result file exists.
        table = DataParser.ReplayFiles.Length == 0 ? [] : [.. File.ReadLines(result).Select(line => line.Split(','))];
    }
}
