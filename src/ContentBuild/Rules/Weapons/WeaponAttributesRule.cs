/*
 * Tests each weapon against each entry of a table of limits, using the least and greatest totals
 * that SpanOf gives, so a further limit is one more entry there.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>However its parts are upgraded, a weapon can hurt, fire, zoom and reload.</summary>
public sealed class WeaponAttributesRule : RowRule
{
    /// <summary>
    /// Holds gets the least total, then the greatest. Magazine alone reads the greatest, to stay
    /// within a byte: 5 to 255 passes, 5 to 256 does not.
    /// </summary>
    private static readonly (Type_Attribute Attribute, string Need, Func<float, float, bool> Holds)[] Limits =
    [
        (Type_Attribute.Hurt, "at least 1", (least, _) => least >= 1),
        (Type_Attribute.Speed, "above 0", (least, _) => least > 0),
        (Type_Attribute.Range, "above 1", (least, _) => least > 1),
        (Type_Attribute.Magazine, "1 to 255", (least, most) => least >= 1 && most <= byte.MaxValue),
        (Type_Attribute.Reload, "above 0", (least, _) => least > 0),
    ];

    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from weapon in tables.Weapon
        from limit in Limits
        let span = tables.SpanOf(weapon, limit.Attribute)
        where !limit.Holds(span.Least, span.Most)
        select new Fault(weapon, $"{limit.Attribute}, summed over the parts, must be {limit.Need}");
}
