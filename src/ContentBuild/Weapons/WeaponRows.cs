using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Weapons;

/// <summary>Works out a weapon's attributes from the rows of its parts.</summary>
public static class WeaponRows
{
    public const int Sniper = 1;
    public const int Magazine = 3;
    public const int Reload = 4;

    extension(TableData tables)
    {
        /// <summary>With no part upgraded.</summary>
        public float AttributeOf(WeaponDefine weapon, int type) => tables.ValueLists(weapon, type).Sum(values => values[0]);

        /// <summary>The least and the most that any mix of upgrades gives.</summary>
        public (float Least, float Most) SpanOf(WeaponDefine weapon, int type) =>
            (tables.ValueLists(weapon, type).Sum(values => values.Min()), tables.ValueLists(weapon, type).Sum(values => values.Max()));

        private IEnumerable<List<float>> ValueLists(WeaponDefine weapon, int type) => tables._WeaponPropertyByID
            .Rows([.. weapon.muzzleProperties, .. weapon.triggerProperties, .. weapon.scopeProperties, .. weapon.magazineProperties])
            .Where(property => property.propertyType == type && property.ValueList.Count > 0)
            .Select(property => property.ValueList);
    }
}
