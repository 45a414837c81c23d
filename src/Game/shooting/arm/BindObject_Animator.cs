using Ridgeline.Engine.Animation;

/// <summary>The arms: their animator, and the point of each hand at which things are held.</summary>
public sealed class BindObject_Animator : Component
{
    public Animator animator = null!;
    public Transform leftHandleTransform = null!;
    public Transform rightHandleTransform = null!;
}
