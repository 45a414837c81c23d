/// <summary>The point that a weapon's infrared sight shines from.</summary>
public sealed class InfraredRayContrl : Component
{
    public string IR1 = "";
    public string IR2 = "";
    public Transform launchingPoint = null!;

    public void SetIRLaunchPoint(int weaponID, string? iRName)
    {
        if (!string.IsNullOrEmpty(iRName))
            launchingPoint.LocalPosition = launchingPoint.LocalPosition with { Z = GetCurrIROffset(iRName, weaponID) };
    }

    /// <summary>All sights sit level with their mount.</summary>
    public float GetCurrIROffset(string iRName, int weaponId) => 0f;
}
