/// <summary>
/// Shows or hides the grenade range marker, with the distance passed along on each call.
/// </summary>
public sealed class GrenadeAttackRangeCtrl : Component
{
    public void ShowEffect(bool show, float distance)
    {
    }
}
