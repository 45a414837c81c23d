/*
 * Checks how a NavAgent finds its way and walks it among blocks set on a mesh ground. The
 * constructor makes the ground and an agent at the origin with speed 5; each test adds its
 * obstacles and mostly calls Travel, which orders the walk, runs frames until arrival and returns
 * the positions seen. Tests then compare that trail and the agent's Corners with the obstacles'
 * bounds.
 */
using Ridgeline.Engine.Navigation;
using Ridgeline.Engine.Physics;
using Ridgeline.Engine.Tests.Physics;

namespace Ridgeline.Engine.Tests.Navigation;

public sealed class NavAgentTests : FieldTest
{
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        Ground(isMesh: true);
        agent = At(Vector3.Zero).Add<NavAgent>(made => (made.Speed, made.StoppingDistance) = (5f, 0.1f));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void AFreeWayIsStraightAndEndsInsideTheStoppingDistance(float stoppingDistance)
    {
        // The slab's top is at 0.15, the height of the goal, so the way includes a low step that
        // must not bend it.
        Block(new(0f, 0f, 15f), new(40f, 0.3f, 10f), isMesh: true);
        // The agent carries a block of its own here, which must not stand in its way.
        agent.SceneObject.Add<BoxCollider>(box => box.Size = new(3f)).SceneObject.Layer = "Block";
        agent.StoppingDistance = stoppingDistance;
        Vector3 goal = new(7f, 0.15f, 16f);
        Travel(goal);

        // The two corners are the start and the end.
        Assert.Equal(2, agent.Corners.Length);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, goal), stoppingDistance - 0.3f, stoppingDistance * 0.99f);
        Near.Equal(goal.Flat.Unit, agent.Transform.Forward, 0.01f);
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.3f)]
    [InlineData(true, 1.2f)]
    public void ItGoesRoundABuildingAndSpendsAFrameOnEachCorner(bool isMesh, float radius)
    {
        Bounds building = Block(new(2f, 5f, 15f), new(30f, 10f, 20f), isMesh).Bounds;
        agent.Radius = radius;
        List<Vector3> trail = Travel(new(0f, 0f, 30f));

        Near.Equal(new(0f, 0f, 30f), trail[^1], 0.1f);
        // Clamping a point to the bounds gives the building's nearest point to it, so this
        // measures the gap to the wall.
        Assert.All(trail, point => Assert.True(Vector3.Distance(point, Vector3.Clamp(point, building.Min, building.Max)) > radius * 0.45f));
        // The agent must be seen exactly on each corner instead of cutting it. The last is left
        // out because the walk ends within the stopping distance of it.
        Assert.All(agent.Corners[..^1], corner => Assert.Contains(trail, point => Vector3.Distance(point, corner) < 1e-4f));
        Near.Equal(Vector3.Zero, agent.Corners[0]);
        Assert.InRange(agent.Corners.Length, 4, 7);
        // The building spans x from -13 to 17 and z from 5 to 25. Past the left side the way is at
        // least 13.9 + 20 + 13.9 = 47.8 long, and past the right side over 55, so the range also
        // demands the shorter side.
        Assert.InRange(trail.Zip(trail.Skip(1), Vector3.Distance).Sum(), 47f, 55f);
    }

    /// <summary>On open level ground a straight walk checks for room a row of strides at a time, which must miss no thin thing.</summary>
    [Theory]
    [InlineData("post", 3.05f)]
    [InlineData("post", 10.1f)]
    [InlineData("post", 12.41f)]
    [InlineData("beam at head height", 7.77f)]
    [InlineData("beam at head height", 16.6f)]
    public void ItGoesRoundAThinThingInTheMiddleOfAStraightWay(string kind, float along)
    {
        // A box gives the very same height at every stride, as a level field's surface does.
        Block(new(0f, 0f, 10f), new(8f, 0.1f, 30f));
        Bounds thing = kind == "post"
            ? Block(new(0f, 1.5f, along), new(0.1f, 3f, 0.1f)).Bounds
            : Block(new(0f, 1.3f, along), new(1f, 0.2f, 0.2f)).Bounds;
        List<Vector3> trail = Travel(new(0f, 0.05f, 20f));

        Near.Equal(new(0f, 0.05f, 20f), trail[^1], 0.1f);
        Assert.True(agent.Corners.Length > 2);
        // Only the distance over the ground counts, since the beam hangs from 1.2 to 1.4, above
        // the agent's feet.
        Assert.All(trail, point => Assert.True((point - Vector3.Clamp(point, thing.Min, thing.Max)).Flat.Length() > agent.Radius * 0.45f));
    }

    [Fact]
    public void ItTakesTheStairsToAPlatformAndCanAlsoWalkBeneathIt()
    {
        Block(new(0f, 2.9f, 10f), new(6f, 0.2f, 6f), isMesh: true);
        // The steps rise by 0.2 away from x = 7.05 towards the platform. The fourteenth is 2.8
        // high and touches the platform's edge at x = 3, leaving one more rise of 0.2 to its top
        // at 3.
        for (int step = 1; step < 15; step++)
            Block(new(3.15f + 0.3f * (14 - step), step * 0.1f, 10f), new(0.3f, step * 0.2f, 1.5f), isMesh: true);

        Assert.All(Travel(new(0f, 0f, 10f)), point => Assert.Equal(0f, point.Y, 0.001f));
        Near.Equal(new(0f, 3f, 10f), Travel(new(0f, 3f, 10f))[^1], 0.1f);
        // From the platform to the ground on its far side the only way is down the stairs, whose
        // foot lies beyond x = 6.
        Assert.Contains(Travel(new(-5f, 0f, 10f)), point => point.X > 6f);
    }

    [Fact]
    public void PointsOffTheGroundSnapToItAndAnUnreachableOneIsApproached()
    {
        Block(new(0f, 5f, 10f), new(4f, 10f, 4f));
        Assert.True(agent.Warp(new(0f, 1.5f, 0f)));
        Near.Equal(Vector3.Zero, agent.Transform.Position);
        // The goal is inside the block, whose face is at z = 8, so the agent stops just before
        // that face.
        Near.Equal(new(0f, 0f, 7.8f), Travel(new(0f, 0f, 8.5f))[^1], 0.3f);

        agent.Warp(new(0f, 10f, 10f));
        // From the roof there is no way down, so the agent goes to the edge nearest the goal, at z
        // = 12.
        Near.Equal(new(0f, 10f, 12f), Travel(new(0f, 0f, 20f))[^1], 0.5f);

        Assert.False(agent.Warp(new(500f, 0f, 0f)));
        // After the failed warp even a goal on good ground is refused.
        Assert.False(agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void ItCanBeOrderedWhileInactiveStoppedAndMovedByItsTransform()
    {
        agent.SceneObject.SetActive(false);
        Assert.True(agent.SetDestination(new(0f, 0f, 20f)));
        agent.SceneObject.SetActive(true);
        Host.Run(1f);
        // Repeating the same order must keep the path already found, and not start a new search.
        agent.SetDestination(new(0f, 0f, 20f));
        Assert.False(agent.IsPathPending);

        agent.IsStopped = true;
        Host.Run(1f);
        // One second at speed 5 leaves 15 of the 20, and the second spent stopped must not change
        // that.
        Assert.Equal(15f, agent.RemainingDistance, 0.2f);

        agent.Transform.Position = new(10f, -0.3f, 20f);
        Host.Step();
        // A stopped agent stays at the height where the game put it; only walking brings it back
        // to the ground.
        Assert.Equal(-0.3f, agent.Transform.Position.Y);
        agent.IsStopped = false;
        Host.Run(1f);
        Near.Equal(new(5f, 0f, 20f), agent.Transform.Position, 0.2f);
        Near.Equal(new(-5f, 0f, 0f), agent.Velocity, 0.01f);
    }

    [Fact]
    public void ItWaitsAtALinkThatTheGameCrosses()
    {
        Block(new(0f, 1.5f, 10f), new(4f, 3f, 4f));
        At(Vector3.Zero).Add<NavLink>(link => (link.Start, link.End) = (new(0f, 0f, 7f), new(0f, 3f, 8.5f)));
        // The agent now stops at the link's start until CompleteLink is called, which leaves the
        // crossing to the game.
        agent.CrossesLinks = false;
        agent.SetDestination(new(0f, 3f, 11f));
        Assert.True(Host.RunUntil(() => agent.IsOnLink));
        Assert.Equal(new(0f, 3f, 8.5f), agent.LinkEnd);

        agent.CompleteLink();
        Near.Equal(new(0f, 3f, 11f), Travel(agent.Destination)[^1], 0.1f);
    }

    /// <summary>Tests for arrival as the game does, and returns where the agent was seen on the way.</summary>
    private List<Vector3> Travel(Vector3 destination)
    {
        List<Vector3> trail = [];
        agent.SetDestination(destination);
        Assert.True(Host.RunUntil(() =>
        {
            // Positions count only once the path is known. Arrival is tested even before that, so
            // RemainingDistance must not look like arrival while the path is pending.
            if (!agent.IsPathPending)
                trail.Add(agent.Transform.Position);
            return agent.RemainingDistance < agent.StoppingDistance;
        }));
        // A few more frames let the agent come to rest, so the last point of the trail is where it
        // really stopped.
        Host.Step(10);
        return [.. trail, agent.Transform.Position];
    }
}
