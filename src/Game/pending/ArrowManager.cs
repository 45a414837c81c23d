/// <summary>
/// Clears arrows at two scopes: a static call for the shared instance, and one on a manager in
/// hand.
/// </summary>
public sealed class ArrowManager
{
    public static void clearInstance()
    {
    }

    public void SafeClearAll()
    {
    }
}
