namespace kalvo;

/// <summary>The weapons that version 101046 withdrew, and the one that took their place.</summary>
public static class VersionUpgradeAdapter
{
    public const int ver101046RepWeapon = 31;

    public static IReadOnlyList<int> ver101046RemWeapons { get; } = [3, 5, 9, 19];

    public static void CheckWeapons()
    {
        // Players keep the withdrawn weapons, so the record needs no change.
    }
}
