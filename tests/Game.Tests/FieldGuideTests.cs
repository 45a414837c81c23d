using System.Text.RegularExpressions;
using Ridgeline.Engine.Navigation;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests;

/// <summary>Holds each field's scenery to what its page in docs/fields promises level authors.</summary>
public sealed partial class FieldGuideTests : GameTest
{
    private const float LeastShareSeen = 0.8f;
    private const float ChestHeight = 1.3f;

    [Scenario]
    [InlineData("City", "city.md")]
    [InlineData("Outpost", "outpost.md")]
    [InlineData("Yard", "yard.md")]
    [InlineData("Harbour", "harbour.md")]
    [InlineData("Range", "range.md")]
    public void EveryListedPlaceHasAFloorAndIsSeenFromItsStand(string scene, string page)
    {
        Load(scene);
        string[] stands = [.. File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fields", page)).Split("\n## ").Skip(1)];
        Assert.NotEmpty(stands);
        Assert.All(stands, stand =>
        {
            Vector3 eye = new([.. Eye().Match(stand).Groups.Values.Skip(1).Select(group => Number(group.Value))]);
            Assert.NotEmpty(Place().Matches(stand));
            Assert.All(Place().Matches(stand), place =>
            {
                float share = PointsOf(place).Average(point => IsStoodOnAndSeen(point, eye) ? 1f : 0f);
                Assert.True(share >= LeastShareSeen, $"{place.Value} only {share:P0}");
            });
        });
    }

    [Scenario]
    public void TheCitysStairsAndWaysOutCanBeWalked()
    {
        Load("City");
        (Vector3 From, Vector3 To)[] walks =
        [
            (new(6, 0, 62), new(-36, 0, 94)),
            (new(-120, 0, 70), new(-146, 0, 76.5f)),
            (new(-120, 0, 100), new(-102, 0, 111)),
            (new(120, 1.6f, 102), new(120, -0.12f, 70)),
            (new(230, 13.6f, 58), new(250, 13.6f, 80)),
            (new(-225, 0, 80), new(-240, 4, 79)),
            (new(-240, 4, 79), new(-246, 8, 86)),
            (new(-246, 8, 86), new(-252, 12, 100)),
            (new(-193, 0, 56), new(-205, 3.6f, 84)),
        ];
        AssertWalkable(walks);
    }

    [Scenario]
    public void TheOutpostsWaysOutCanBeWalked()
    {
        Load("Outpost");
        AssertWalkable(
            (new(-210, 0, 62), new(-222, 0, 92)),
            (new(-210, 0, 62), new(-192, 0, 88)),
            (new(-70, 0, 50), new(-94, 0, 87)),
            (new(-70, 0, 70), new(-46, 0, 88)),
            (new(70, 0, 70), new(65, 0, 107)),
            (new(70, 0, 70), new(85, 0, 105)),
            (new(210, 0, 76), new(217, 0, 113)),
            (new(210, 0, 76), new(242, 0, 98)));
    }

    [Scenario]
    public void TheYardsStairsAndWaysOutCanBeWalked()
    {
        Load("Yard");
        AssertWalkable(
            (new(-180, 0.9f, 82), new(-210, 0.9f, 78)),
            (new(-81, 0, 85), new(-60, 6, 98)),
            (new(-60, 0, 70), new(-80, 0, 100)),
            (new(-60, 0, 70), new(-41, 0, 102)),
            (new(60, 0, 84), new(55, 0, 112)),
            (new(180, 0, 70), new(200, 0, 86)),
            (new(180, 0, 70), new(155, 1.2f, 87)));
    }

    private void AssertWalkable(params (Vector3 From, Vector3 To)[] walks)
    {
        NavAgent agent = new SceneObject("Walker").Add<NavAgent>();
        Assert.All(walks, walk =>
        {
            Assert.True(agent.Warp(walk.From) && agent.SetDestination(walk.To));
            Host.RunUntil(() => !agent.IsPathPending);
            Assert.InRange(Vector3.Distance(agent.Corners[^1], walk.To), 0f, 0.5f);
        });
    }

    private static float Number(string text) => Numbers.TryParseFloat(text, out float number) ? number : throw new FormatException(text);

    private static IEnumerable<Vector3> PointsOf(Match place) =>
        from x in EveryMetre(place.Groups[1].Value)
        from z in EveryMetre(place.Groups[3].Value)
        select new Vector3(x, Number(place.Groups[2].Value), z);

    private static IEnumerable<float> EveryMetre(string range)
    {
        float[] ends = [.. range.Split("..").Select(Number)];
        return Enumerable.Range(0, (int)(ends[^1] - ends[0]) + 1).Select(metre => ends[0] + metre);
    }

    private static bool IsStoodOnAndSeen(Vector3 point, Vector3 eye)
    {
        Vector3 chest = point + Vector3.Up * ChestHeight;
        return PhysicsQuery.CastLine(chest, point - Vector3.Up * 0.1f, out RayHit floor) && floor.Point.Y < point.Y + 0.1f &&
            !PhysicsQuery.CastLine(eye, chest, out _);
    }

    [GeneratedRegex(@"Eye \[(\S+), (\S+), (\S+)\]")]
    private static partial Regex Eye();

    [GeneratedRegex(@"\|[^|\n]+\| ([-.\d]+) \| ([-.\d]+) \| ([-.\d]+) \|")]
    private static partial Regex Place();

    private void Load(string scene)
    {
        Start(GameOptions);
        SceneLoad load = Scene.Load(scene);
        Host.RunUntil(() => load.IsDone);
    }
}
