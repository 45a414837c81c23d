/// <summary>Names the body part that the collider on its object stands for.</summary>
public sealed class PersonPart : Component
{
    public BaseAIController.SoilderPart part;
    public float damageMultiplier = 1f;
}
