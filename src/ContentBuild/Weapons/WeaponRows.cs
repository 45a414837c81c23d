using kalvo;
using Mirta.GameData;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Weapons;

/// <summary>Works out a weapon's attributes from the rows of its parts.</summary>
public static class WeaponRows
{
    public static bool IsSniper(this WeaponDefine weapon) => weapon.weaponType == (int)Type_Weapon.Sniper;

    extension(TableData tables)
    {
        /// <summary>With no part upgraded.</summary>
        public float AttributeOf(WeaponDefine weapon, Type_Attribute type) => tables.ValueLists(weapon, type).Sum(values => values[0]);

        /// <summary>The least and the most that any mix of upgrades gives.</summary>
        public (float Least, float Most) SpanOf(WeaponDefine weapon, Type_Attribute type) =>
            (tables.ValueLists(weapon, type).Sum(values => values.Min()), tables.ValueLists(weapon, type).Sum(values => values.Max()));

        private IEnumerable<List<float>> ValueLists(WeaponDefine weapon, Type_Attribute type) => tables._WeaponPropertyByID
            .Rows([.. weapon.muzzleProperties, .. weapon.triggerProperties, .. weapon.scopeProperties, .. weapon.magazineProperties])
            .Where(property => property.propertyType == (int)type && property.ValueList.Count > 0)
            .Select(property => property.ValueList);
    }
}
