/// <summary>
/// Component for the mark an arrow leaves, with a call that concerns its children's layer.
/// </summary>
public sealed class ArrowScar : Component
{
    public void ChangeChildLayer()
    {
    }
}
