using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A weapon's id is none of those that the game treats specially, and is also the id of its sounds.</summary>
public sealed class WeaponIdRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (WeaponDefine weapon in tables.Weapon)
        {
            if (weapon.id is <= 1 or >= 1000)
                yield return new(weapon, "a weapon's id is 2 to 999");
            if (tables.GetGunAudioTypeByID(weapon.id) is null)
                yield return new(weapon, $"there is no GunAudioType {weapon.id}");
        }
    }
}
