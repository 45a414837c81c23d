/*
 * Picks the snipers out of a level's engagements and checks their camp, sight and timing against
 * where the player stands in that wave.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>An enemy sniper can see the player, and leaves a fair time to answer.</summary>
public sealed class SniperRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        foreach ((TargetDataDefine target, Vector3 stand, _, IReadOnlyList<Vector3> places) in Engagement.AllIn(tables, level))
        {
            bool isCrowdSniper = target.IsCrowdSniper();
            // A brain with a fire delay marks a sniper. The crowd sniper is known by its template
            // instead, so it is checked even with a delay of 0.
            if (tables.GetBrainByID(target.BrainID) is not { } brain || (brain.FireDelayTime <= 0 && !isCrowdSniper))
                continue;
            // The farthest place counts: with places 40 and 75 m away, a ScareEyeSight of 60
            // fails. Max needs at least one place, and Engagement always supplies the target's own
            // position or the range's corners.
            float range = places.Max(place => Vector3.Distance(place, stand));
            if (tables.CampOf(target) != Camp.Enemy || brain.AttackOrder is not [100, 0, 0] || brain.ScareEyeSight < range)
                yield return new(target, $"a sniper is an enemy with AttackOrder [100, 0, 0] and a ScareEyeSight of over {range:F0}");
            if (isCrowdSniper && brain.AttackRotateSpeed is < 15 or > 25)
                yield return new(target, "a crowd sniper's AttackRotateSpeed is 15 to 25");
            // The limits 4 and 8 themselves pass.
            if (!isCrowdSniper && brain is not { FireDelayTime: >= 4 and <= 8, AimChangeTime: > 0 })
                yield return new(target, "a sniper's FireDelayTime is 4 to 8, and its AimChangeTime above 0");
        }
    }
}
