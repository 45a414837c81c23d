namespace Ridgeline.Engine.Storage;

/// <summary>
/// Problems with the player's files that the player must hear of: one plain sentence for each kind, once a run. The engine
/// only collects them; the game's interface takes them when it can show them.
/// </summary>
public static class StorageNotices
{
    private static Board Current => World.Current.Service<Board>();

    /// <summary>A kind already told in this run is not told again.</summary>
    public static void Tell(string kind, string sentence)
    {
        Board board = Current;
        if (board.Told.Add(kind))
            board.Waiting.Enqueue(sentence);
    }

    /// <summary>
    /// What the player hears when the first of the files that keep their progress cannot be written. A folder or another thing in
    /// the way is named, since freeing the disk would not help.
    /// </summary>
    public static void TellUnsaved(Exception? cause = null) => Tell(
        "unsaved",
        cause is InTheWayException inTheWay
            ? $"Your progress could not be saved, since {inTheWay.Path} is in the way; move it out of the data folder and the game will save again."
            : "Your progress could not be saved: the disk is full or the data folder is read-only. The game will keep trying.");

    public static bool HasWaiting => Current.Waiting.Count > 0;

    /// <summary>The oldest sentence not yet shown.</summary>
    public static bool TryTake(out string sentence) => Current.Waiting.TryDequeue(out sentence!);

    private sealed class Board : WorldService
    {
        public HashSet<string> Told { get; } = new(StringComparer.Ordinal);

        public Queue<string> Waiting { get; } = new();
    }
}
