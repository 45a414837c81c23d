/// <summary>
/// Labels an object with the body part it stands for; an unset label is None.
/// </summary>
public sealed class DamageReceiver : Component
{
    public BaseAIController.SoilderPart part;
}
