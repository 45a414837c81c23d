/// <summary>
/// Exposes the right-hand grip transform of an animated arm, reached through AimController.armBind.
/// </summary>
public sealed class BindObject_Animator : Component
{
    public Transform rightHandleTransform = null!;
}
