/// <summary>
/// Shows floating text at a world position; the target transform may be null.
/// </summary>
public sealed class FloatDamageText : Component
{
    public static void SetContent(string message, Vector3 pos, Transform? targetTran)
    {
    }
}
