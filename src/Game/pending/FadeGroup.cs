/// <summary>
/// Holds one opacity for a group, starting at 1, which is fully opaque.
/// </summary>
public sealed class FadeGroup : Component
{
    public float Alpha = 1f;
}
