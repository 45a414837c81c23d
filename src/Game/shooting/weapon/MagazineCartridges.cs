using static kalvo.FPSShooterWeapon;

/// <summary>The cartridges seen in a magazine while it is out of the weapon.</summary>
public sealed class MagazineCartridges(Transform[] points)
{
    private readonly SceneObject?[] cartridges = new SceneObject?[points.Length];

    public void SetActive(string template, bool active)
    {
        for (int index = 0; index < points.Length; index++)
        {
            cartridges[index] ??= CreatTemplate(template);
            SetTransform(cartridges[index], points[index], resetPosition: false);
            SetObjectActive(cartridges[index], active);
        }
    }
}
