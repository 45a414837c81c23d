using Ridgeline.Engine.Widgets;
using Ridgeline.Tests.WholeGame;

namespace Ridgeline.Tests.Targets;

public sealed class GuideSignTests : WholeGameTest
{
    private static Widget Sign => WidgetStage.Current.Root.Descendants().OfType<Battle.UI_BattleItemGuide>().Single();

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

        target.m_objShape.SetActive(false);
        Assert.False(Sign.Visible);
        target.Activate();
        Assert.True(Sign.Visible);
        target.SetDead(true);
        Host.Step();
        Assert.False(Sign.Visible);
    }
}
