/*
 * Checks what a bullet or a grenade does to a soldier: how the body falls, how equipment scales
 * the damage and how a blast reaches a neighbour. The tests set up their targets with Begin, shoot
 * with FireAt at a joint or a collider, and read the result after a wait, since bullets and
 * falling bodies need time. The last test hands a mixed level to the bot and expects a win.
 */
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Soldiers;

public sealed class SoldierHitTests : SoldierTest
{
    /// <summary>Keeps the match going.</summary>
    private const string Spare = "spare: {kind: thug, at: [18, 0, 90]}";

    [Scenario]
    [InlineData("Head", "Idle")]
    [InlineData("Chest", "Idle")]
    [InlineData("ShinL", "Idle")]
    [InlineData("Head", "Aim")]
    [InlineData("Head", "CrouchIdle")]
    public void BodiesFallAwayFromTheShotAndComeToRestOnTheGround(string joint, string stance)
    {
        string brain = $"{{whenScared: stay, idle: {stance}}}";
        // Places 0 to 3 give x = -6, -2, 2, 6 and facings of 0, 90, 180 and 270, so one run hits
        // bodies from four sides. With 1 life any hit kills.
        IEnumerable<string> rank = Enumerable.Range(0, 4).Select(place =>
            $"man{place}: {{kind: soldier, at: [{place * 4 - 6}, 0, 58], facing: {place * 90}, life: 1, brain: {brain}}}");
        foreach (TargetAIController soldier in Begin($"{string.Join('\n', rank)}\n{Spare}"))
        {
            Collider zone = soldier.Transform.FindDeep(joint)!.SceneObject.Require<Collider>();
            // Taken before the shot, because the distance fallen is measured from here.
            Vector3 stood = soldier.targetObj!.ModelCenter.Position;
            FireAt(() => zone.Bounds.Centre);
            Bot.Run.Wait(6f);

            IReadOnlyList<RigidBody> bones = soldier.Require<Ragdoll>().Bones;
            Assert.All(bones, bone => Assert.True(bone.IsAsleep, $"{bone} still moves."));
            // A bone may sink 0.12 into the ground, but none may rest higher than 0.4, which rules
            // out a body left standing or hanging.
            Assert.All(bones, bone => Assert.InRange(bone.Require<Collider>().Bounds.Min.Y, -0.12f, 0.4f));
            Assert.All(bones, bone => Assert.InRange(bone.Require<Collider>().Bounds.Centre.Y, 0.04f, 0.4f));
            // The shot travels towards greater Z, so whichever way the man faced, his body must
            // end up further along it.
            Assert.InRange(soldier.targetObj.ModelCenter.Position.Z - stood.Z, 0.4f, 2.5f);
            // GetHandItem still returns the weapon after death, but it must have left the body's
            // hierarchy, that is, been dropped.
            Assert.False(soldier.GetHandItem()!.IsWithin(soldier.Transform));
        }
    }

    [Scenario]
    [InlineData("helmeted", "Helmet", 1)]
    [InlineData("helmeted", "Brow", 2)]
    [InlineData("armoured", "Vest", 0)]
    [InlineData("armoured", "Brow", 2)]
    public void EquipmentChangesTheDamage(string kind, string aim, int factor)
    {
        // With 9000 life the damage is not cut short by death, so the life lost equals the damage
        // dealt.
        TargetObject target = Begin($"man: {{kind: {kind}, at: [0, 0, 60], facing: 180, life: 9000}}")[0].targetObj!;
        Transform spot = target.m_trans.FindDeep(aim)!;
        // A spot without a collider of its own is aimed at by its position instead.
        FireAt(() => spot.SceneObject.Get<Collider>()?.Bounds.Centre ?? spot.Position);
        // Waits for the hit counter and not for lost life, because the vest case takes no damage
        // and its life would not change.
        Bot.Run.WaitUntil(() => target.hitTargetCount > 0, "the hit", 2f);
        Assert.Equal(factor * target.GetAttackDamage(), target.MaxLife - target.Life);
    }

    [Scenario]
    public void AGrenadeKillsItsWearerAndThrowsHisNeighbourAside()
    {
        TargetAIController[] both = Begin($$"""
            man: {kind: grenadier, at: [0, 0, 60], facing: 180, life: 9000}
            mate: {kind: soldier, at: [2, 0, 60]}
            {{Spare}}
            """);
        FireAt(() => both[0].Transform.FindDeep("Grenade")!.Position);
        Bot.Run.Wait(4f);
        // The wearer has 9000 life, far more than one bullet takes here, so it is the blast that
        // kills him and the mate beside him.
        Assert.All(both, soldier => Assert.True(soldier.targetObj!.IsDead));
        // The mate stood at x = 2, so a body beyond 2.3 was pushed away from the grenade at x = 0.
        Assert.InRange(both[1].targetObj!.ModelCenter.Position.X, 2.3f, 6f);
    }

    [Scenario]
    public void TheBotWinsALevelOfEveryKind()
    {
        Begin("""
            one: {kind: soldier, at: [-14, 0, 60], facing: 160}
            two: {kind: helmeted, at: [-7, 0, 56], facing: 180}
            three: {kind: armoured, at: [0, 0, 60], facing: 200}
            four: {kind: grenadier, at: [7, 0, 56], facing: 180}
            five: {kind: commander, at: [16, 0, 62], facing: 180}
            six: {kind: sharpshooter, at: [-20, 7.2, 102], facing: 180}
            friend: {kind: ally, at: [14, 0, 90], brain: {EyeSight: 5}}
            """);
        // The sharpshooter stands 7.2 up and far behind the others, so the bot must find targets
        // at different heights and distances.
        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }
}
