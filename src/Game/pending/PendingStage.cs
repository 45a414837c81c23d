/// <summary>
/// Looks up a stage name from a two-dimensional position, without needing an instance.
/// </summary>
public static class PendingStage
{
    public static string NameAt(Vector2 position) => "";
}
