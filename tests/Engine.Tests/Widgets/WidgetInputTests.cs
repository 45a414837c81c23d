/*
 * Checks which widget a touch reaches and which events follow. Most tests show the same layout,
 * TwoKeys, in which keys overlap and some widgets let touches through. They then ask Stage.HitTest
 * directly or send fingers through InputState or Stroke. Stroke works in stage coordinates and
 * steps the host after each move, so the handlers have run by the time a test compares what it
 * heard.
 */
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Engine.Tests.Widgets;

public sealed class WidgetInputTests : WidgetTest
{
    /// <summary>
    /// Later children lie on top. "picture" covers part of both keys but takes no touches, whereas
    /// "mask" is solid and blocks them while the popup page is open.
    /// </summary>
    private const string TwoKeys = """
        controllers: {popup: [closed, open]}
        children:
          under: {is: Key}
          over: {is: Key, at: [50, 0]}
          picture: {is: image, fill: FFFFFF}
          sign: {is: Key, at: [300, 0], touchable: false}
          turned: {is: Key, at: [500, 100], rotation: 90}
          mask: {is: image, solid: true, show: popup open}
        """;

    [Theory]
    [InlineData(25, 25, "under")]
    [InlineData(75, 25, "over")]
    [InlineData(325, 25, null)]
    [InlineData(640, 600, null)]
    [InlineData(550, 85, "turned")]
    [InlineData(505, 125, null)]
    public void TheHitTestFindsTheTopmostWidgetThatTakesTouches(float x, float y, string? expected)
    {
        Show(TwoKeys);
        Screen.Size = new(2560, 1440);

        // The window is twice the stage, and screen y counts from the bottom: (25, 25) on the
        // stage is (50, 1390) on the screen.
        Assert.Equal(expected, Stage.HitTest(new Vector2(x * 2, 1440 - y * 2))?.Name);
    }

    [Fact]
    public void MasksBlockAndDisabledWidgetsAndSteeringFingersDoNot()
    {
        Panel view = Show(TwoKeys);
        Widget over = view.FindChild("over")!;
        int clicks = 0;
        over.Clicked.Add(() => clicks++);

        InputState.Current.FingerDown(1, over.ScreenBounds.Centre, bypassesWidgets: true);
        InputState.Current.FingerUp(1);
        Host.Step(3);
        Assert.Equal(0, clicks);

        view.Controllers[0].Page = 1;
        Assert.False(over.CanBePressed);
        view.Controllers[0].Page = 0;
        Assert.True(over.CanBePressed);

        over.Enabled = false;
        // Both keys cover (75, 25), so with "over" disabled the touch falls to "under".
        Assert.Equal("under", Stage.HitTest(Stage.ToScreen(new(75, 25)))?.Name);
    }

    [Fact]
    public void AClickSoundsAndBubblesButSlidingOffIsNoClick()
    {
        Panel view = Show(TwoKeys);
        Widget key = view.Children[0];
        List<string> heard = [];
        Stage.ButtonSound = () => heard.Add("sound");
        key.PressBegan.Add(() => heard.Add("began"));
        key.PressLeft.Add(() => heard.Add("left"));
        key.PressEnded.Add(() => heard.Add("ended"));
        key.Clicked.Add(() => heard.Add("key"));
        view.Clicked.Add(() => heard.Add("view"));

        Stroke(new Vector2(25, 25));
        Stroke(new(25, 25), new(25, 400));

        // The sound comes before the click handlers, and the parent hears the click after the key.
        // The second stroke ends outside the key, so it gives no sound and no click.
        Assert.Equal(["began", "ended", "sound", "key", "view", "began", "left", "ended"], heard);
    }

    [Fact]
    public void AViewDisposedInsideItsHandlerStaysReadableAndFallsSilent()
    {
        Panel view = Show(TwoKeys);
        Button key = (Button)view.Children[0];
        key.Title = "Close";
        key.Clicked.Add(view.Dispose);
        key.Clicked.Add(() => Assert.Fail("a later handler ran"));
        view.Clicked.Add(() => Assert.Fail("the click bubbled"));
        key.TweenPosition(new(500), 0.1f).After(0.1f).OnComplete(() => Assert.Fail("the tween completed"));

        Stroke(new Vector2(25, 25));
        // A live view throws for a page out of range, but here the view is disposed and the call
        // must do nothing. Adding it to the stage again is ignored as well.
        view.Controllers[0].Page = 7;
        Stage.Root.AddChild(view);
        Host.Run(0.5f);

        Assert.Empty(Stage.Root.Children);
        Assert.Equal("Close", ((Button)view.Children[0]).Title);
    }

    [Fact]
    public void OnlyAFingerRaisesASlidersChange()
    {
        Panel view = Show(
            "children: {zoom: {is: Zoom}}",
            ("Zoom", "{kind: slider, size: [40, 200], children: {bar_v: {is: graph}, grip: {is: Key}}}"));
        Slider slider = (Slider)view.Children[0];
        List<float> changes = [];
        slider.Changed.Add(() => changes.Add(slider.Value));

        slider.Value = 50f;
        Stroke(new(20, 50), new(20, -300));

        // The bar is 200 high and its value grows upwards, so a press at 50 gives (200 - 50) /
        // 200, or 75. The point far above is held to 100, and the 50 set by code is not reported.
        Assert.Equal([75f, 100f], changes);
        // The grip is 50 high and centred on the end of the bar, hence half its height above 0.
        Assert.Equal(-25f, slider.FindChild("grip")!.Y);
    }
}
