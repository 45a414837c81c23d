/*
 * Plays level 1 in the whole game and checks the sign that floats over a target's head. One test
 * takes the target through hidden, shown and dead; the other moves him to chosen points of the
 * stage, with and without the scope. Both compare positions in stage units, so points of the
 * screen are converted first.
 */
using Ridgeline.Engine.Widgets;
using Ridgeline.Tests.WholeGame;

namespace Ridgeline.Tests.Targets;

public sealed class GuideSignTests : WholeGameTest
{
    /// <summary>
    /// Looked up anew at each read; Single fails if the stage holds no sign or more than one.
    /// </summary>
    private static Widget Sign => WidgetStage.Current.Root.Descendants().OfType<Battle.UI_BattleItemGuide>().Single();

    /// <summary>Points of the stage: in the lens, on either side of its rim, on the black to its left and beside the zoom slider.</summary>
    private static readonly (Vector2 Point, bool InLens)[] Places =
    [
        (new(540f, 280f), true), (new(900f, 480f), true),
        (new(310f, 360f), true), (new(992f, 360f), false),
        (new(170f, 330f), false), (new(1110f, 300f), false),
    ];

    [Scenario]
    public void ASignShowsOverItsTargetOnlyWhileHeIsInTheFieldAndAlive()
    {
        StartAt(1);
        Bot.BeginLevel();
        Host.Step(2);
        TargetObject target = TargetManager.Current.FoundTarget(0)[0];
        Assert.True(Sign.Visible);
        Vector2 head = WidgetStage.Current.ToStage(Camera.Main!.WorldToScreen(target.ModelHead.Position).XY);
        Assert.True(Vector2.Distance(head, Sign.Position) < 1f);

        // Hiding and activating the shape must reach the sign at once, without a frame between.
        // Death may take one step.
        target.m_objShape.SetActive(false);
        Assert.False(Sign.Visible);
        target.Activate();
        Assert.True(Sign.Visible);
        target.SetDead(true);
        Host.Step();
        Assert.False(Sign.Visible);
    }

    [Scenario]
    public void ThroughTheScopeASignShowsOnlyWhereTheLensShowsItsTarget()
    {
        StartAt(1);
        Bot.BeginLevel();
        TargetObject target = TargetManager.Current.FoundTarget(0)[0];
        foreach (bool scoped in new[] { true, false })
        {
            // The key toggles the scope, so it is pressed only when the state differs from the
            // wanted one.
            if (BattleDataSource.Instance.scopeActive != scoped)
                Bot.Hands.Tap(Key.MouseRight);
            Bot.Run.WaitUntil(() => BattleDataSource.Instance.scopeActive == scoped, "the scope");
            Host.Step(10);
            foreach ((Vector2 point, bool inLens) in Places)
            {
                PutHeadUnder(target, point);
                Host.Step();
                // The position is checked even where the sign must be hidden, so a sign left
                // behind can't pass as one that the lens cut off.
                Assert.True(Vector2.Distance(point, Sign.Position) < 8f, $"the sign is at {Sign.Position}, not {point}");
                // Without the scope all the places count as visible, the ones outside the lens
                // included.
                Assert.True(Sign.Visible == (inLens || !scoped), $"at {point}, scoped {scoped}: the sign is shown {Sign.Visible}");
            }
        }
    }

    /// <summary>Moves the target along the view's ray, so that its head lies under a point of the stage.</summary>
    private static void PutHeadUnder(TargetObject target, Vector2 point)
    {
        Camera eye = Camera.Main!;
        Ray ray = eye.RayThrough(WidgetStage.Current.ToScreen(point));
        Vector3 head = target.ModelHead.Position;
        // The head keeps its distance from the ray's origin. The whole target shifts by the gap
        // between the head's new and old place, since the head is offset from the transform that
        // is moved.
        target.m_trans.Position += ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, head) - head;
    }
}
