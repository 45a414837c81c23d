using kalvo;
using Ridgeline.ContentBuild.Tables;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>However its parts are upgraded, a weapon can hurt, fire, zoom and reload.</summary>
public sealed class WeaponAttributesRule : RowRule
{
    private static readonly (string Attribute, string Need, Func<float, float, bool> Holds)[] Limits =
    [
        ("Hurt", "at least 1", (least, _) => least >= 1),
        ("Speed", "above 0", (least, _) => least > 0),
        ("Range", "above 1", (least, _) => least > 1),
        ("Magazine", "1 to 255", (least, most) => least >= 1 && most <= byte.MaxValue),
        ("Reload", "above 0", (least, _) => least > 0),
    ];

    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from weapon in tables.Weapon
        from limit in Limits
        let span = tables.SpanOf(weapon, Array.IndexOf(Vocabulary.Attributes, limit.Attribute))
        where !limit.Holds(span.Least, span.Most)
        select new Fault(weapon, $"{limit.Attribute}, summed over the parts, must be {limit.Need}");
}
