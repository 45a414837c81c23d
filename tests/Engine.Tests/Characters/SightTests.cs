/*
 * Checks whom a Sight picks as its target and when it lets go. Watcher makes one at the origin
 * that looks along z for the Enemy layer and tag, and Person puts a Detectable somewhere around
 * it. Targets change when FindTarget is called, while SeesTarget can turn false between calls.
 */
using Ridgeline.Engine.Characters;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Tests.Characters;

public sealed class SightTests : EngineTest
{
    /// <summary>
    /// The 90 degrees reach 45 to either side: (6, 5) is only 7.8 away but about 50 degrees off, so
    /// it is missed. The wall at z 3 stands in every case and hides the person when obstacles are
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(0f, 9f, "Enemy", false, true)]
    [InlineData(0f, 11f, "Enemy", false, false)]
    [InlineData(6f, 5f, "Enemy", false, false)]
    [InlineData(0f, 9f, "Player", false, false)]
    [InlineData(0f, 9f, "Enemy", true, false)]
    public void NoticesOnlyHisQuarryInRangeAheadAndInTheOpen(float x, float z, string side, bool checkForObstacles, bool isSeen)
    {
        Sight sight = Watcher();
        Person(new(x, 0f, z), side);
        SceneObject wall = new("Wall") { Layer = "Wall" };
        wall.Add<BoxCollider>().Centre = new(0f, 0f, 3f);
        sight.FindTarget(checkForObstacles);
        Assert.Equal(isSeen, sight.SeesTarget);
    }

    [Fact]
    public void KeepsHisTargetAtAnyAngleAndThroughANarrowingButNotPastItsDeath()
    {
        Sight sight = Watcher();
        Detectable first = Person(new(0f, 0f, 8f), "Enemy");
        sight.FindTarget(checkForObstacles: false);
        Detectable second = Person(new(0f, 0f, 1f), "Enemy");
        // The target is now behind the watcher and a nearer enemy stands ahead, yet the search
        // must keep the first.
        first.Transform.Position = new(0f, 0f, -8f);
        sight.FindTarget(checkForObstacles: false);
        // The new range of 2 is far short of the target's 8, but still takes in the second person
        // at 1.
        sight.SetRange(90f, 2f, 3f, 1f);
        Assert.Equal((first, true), (sight.Target, sight.SeesTarget));

        // Disabling the Detectable counts as its death, and SeesTarget must tell without a new
        // search.
        first.Enabled = false;
        Assert.False(sight.SeesTarget);
        sight.FindTarget(checkForObstacles: false);
        Assert.Same(second, sight.Target);
    }

    private static Sight Watcher()
    {
        Sight sight = new SceneObject("Watcher").Add<Sight>();
        (sight.DetectionLayers, sight.DetectionTags) = (LayerSet.Of("Enemy"), ["Enemy"]);
        sight.SetRange(90f, 10f, 11f, 1f);
        return sight;
    }

    private static Detectable Person(Vector3 place, string side)
    {
        SceneObject person = new("Person") { Layer = side, Tag = side };
        person.Transform.Position = place;
        return person.Add<Detectable>();
    }
}
