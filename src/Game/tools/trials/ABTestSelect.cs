/// <summary>Once chose the A/B group by hand; the group is drawn at the first start now, so it takes itself away.</summary>
public sealed class ABTestSelect : Component
{
    public static void GetAllWeapon()
    {
    }

    protected override void StartStep() => Destroy();
}
