using Kx.Util;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Tests.Framework;

public sealed class DragTests : FrameworkTest
{
    private static readonly Vector2 OnSlider = new(50, 670);

    private readonly InputState input;

    public DragTests()
    {
        input = InputState.Current;
        WidgetStage.Current.Root.AddChild(new Panel { Name = InputHelper.fovSliderName, Size = new(100), IsSolid = true });
        new SceneObject("Idle").Add<InputManager>();
        new SceneObject("Bound").Add<InputManager>().SetEvent(at => Heard.Add($"start {at.X}"), at => Heard.Add($"drag {at.X}"), OnEnd);
    }

    [Scenario]
    public void ASecondFingerCarriesTheDragOnAndTheReleaseReportsNoPosition()
    {
        Frame(() => input.FingerDown(0, new(300)));
        Frame(() => input.FingerMoved(0, new(310)));
        Assert.Equal(new(10), InputHelper.TouchDeltaPosition);
        Frame(() => input.FingerDown(1, new(500)));
        Frame(() => input.FingerMoved(0, new(320)));
        Assert.Equal(Vector2.Zero, InputHelper.TouchDeltaPosition);
        Frame(() => input.FingerUp(0));
        Frame(() => input.FingerUp(1));

        ExpectHeard("start 300", "drag 310", "drag 310", "drag 320", "drag 500", "end 0 False");
    }

    [Scenario]
    public void AFingerThatBeginsOnTheSliderZoomsAndNeverDrags()
    {
        Frame(() => input.FingerDown(0, OnSlider));
        Frame(() => input.FingerMoved(0, new(400, 600)));
        Assert.Equal(-70f, InputHelper.TouchSliderDelta);
        Frame(() => input.FingerUp(0));
        Assert.Equal(0f, InputHelper.TouchSliderDelta);
        ExpectHeard();

        Frame(() => input.FingerDown(0, OnSlider, bypassesWidgets: true));
        ExpectHeard("start 50");
    }

    [Scenario]
    public void TheMatchsEndFreezesADragAndACancelEndsItWhereItWas()
    {
        Frame(() => input.FingerDown(0, new(300)));
        Frame(() => ShootMediator.isMatch = InputHelper.cancel = true);
        ExpectHeard("start 300");

        Frame(() => ShootMediator.isMatch = false);
        Host.Step(2);
        ExpectHeard("end 300 True");
    }

    private MoveEndStatus OnEnd(Vector3 at, bool cancelled)
    {
        Heard.Add($"end {at.X} {cancelled}");
        return MoveEndStatus.None;
    }

    private void Frame(Action before)
    {
        before();
        Host.Step();
    }
}
