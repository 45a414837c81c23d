/// <summary>
/// Gives an arm's aiming code its way to the bound animator, which carries the right-hand grip.
/// </summary>
public sealed class AimController : Component
{
    public BindObject_Animator armBind = null!;
}
