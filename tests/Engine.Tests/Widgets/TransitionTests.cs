/*
 * Checks the hooks of a transition, which are callbacks tied to labelled moments. The constructor
 * builds a view with one transition and gives each label a hook that adds the label's name to
 * "heard". The tests then play it with frames of five seconds, longer than the whole transition,
 * so that several labels fall due in a single frame.
 */
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Engine.Tests.Widgets;

public sealed class TransitionTests : WidgetTest
{
    private readonly List<string> heard = [];
    private readonly Panel view;
    private readonly Transition start;

    public TransitionTests()
    {
        view = Show("""
            children: {key: {is: Key, alpha: 0.8}}
            transitions:
              Start:
                labels: {End: 1, second: 0.5, first: 0}
                moves: [{of: key, start: 0.5, time: 0.5, ease: linear, from: {alpha: 0}}]
            """);
        start = view.FindTransition("Start")!;
        foreach (string label in start.Labels)
            start.SetHook(label, () => heard.Add(label));
    }

    [Fact]
    public void HooksRunOnceAndInTimeOrderEvenInOneFrameWithTheGameStopped()
    {
        Clock.Scale = 0f;
        start.Play();
        // Play runs no hook itself, not even the one at time 0, but it applies the starting alpha
        // at once although the move begins at 0.5 s.
        Assert.Empty(heard);
        Assert.Equal(0f, view.Children[0].Alpha);

        Host.FrameSeconds = 5f;
        Host.Step(3);

        Assert.Equal(["first", "second", "End"], heard);
        // The move gives no end value, so it ends at the alpha of 0.8 written for the key.
        Assert.Equal(0.8f, view.Children[0].Alpha);
        Assert.False(start.IsPlaying);
    }

    [Theory]
    [InlineData("dispose", "first")]
    [InlineData("stop", "first")]
    [InlineData("finish", "first End")]
    [InlineData("replay", "first first End")]
    public void AHookMayInterruptItsTransition(string interruption, string expected)
    {
        start.SetHook("second", () =>
        {
            // The hook removes itself first, or "replay" would start the transition again every
            // time it reached this label.
            start.SetHook("second", null);
            Action interrupt = interruption switch
            {
                "dispose" => view.Dispose,
                "stop" => start.Stop,
                "finish" => start.Finish,
                _ => start.Play,
            };
            interrupt();
        });

        start.Play();
        Host.FrameSeconds = 5f;
        Host.Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Labels are case-sensitive: "End" exists and "end" does not. Even clearing a hook needs a
    /// label that exists.
    /// </summary>
    [Fact]
    public void AHookOnAMissingLabelIsRefused() => Assert.Throws<ArgumentException>(() => start.SetHook("end", null));
}
