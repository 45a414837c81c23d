/*
 * Checks the timing, starting values and early endings of tweens, and the easing curves. The tests
 * set the clock's scale or the length of a frame, create tweens, and step the host by a known
 * amount of time. Complete counts the callbacks that ran, so a test can require an exact number or
 * none.
 */
using Ridgeline.Engine.Tweens;

namespace Ridgeline.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private int completions;

    [Fact]
    public void AZeroDelayWaitsForAFrameInWhichGameTimeAdvances()
    {
        Clock.Scale = 0f;
        // The inner delay is made while the outer one completes, and it counts twice: once for its
        // action and once for OnComplete.
        Tween.Delay(0f, () => Tween.Delay(0f, Complete).OnComplete(Complete));
        Host.Step(5);
        Clock.Scale = 1f;
        Host.Step();
        Assert.Equal(0, completions);
        Host.Step(3);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheObjectIsByThen()
    {
        Host.FrameSeconds = 0.25f;
        Transform moved = new SceneObject("Moved").Transform;
        moved.TweenPosition(new(10, 0, 0), 1f).After(0.5f).OnComplete(Complete);
        Host.Step();
        moved.Position = new(2, 0, 0);
        Host.Step(3);
        // After four quarter-second frames, half a second of delay and half of the move have
        // passed: midway from 2 to 10 is 6. Starting from the position at the call would give 5.
        Near.Equal(new(6, 0, 0), moved.Position);
        Host.Step(4);
        Assert.Equal((new Vector3(10, 0, 0), 1), (moved.Position, completions));
    }

    [Fact]
    public void TurnsTakeTheShortWayAndCanComeBack()
    {
        Host.FrameSeconds = 0.25f;
        Transform turned = new SceneObject("Turned").Transform;
        turned.Euler = new(0, 350, 0);
        turned.TweenEuler(new(0, 30, 0), 0.5f).ThereAndBack();
        Host.Step();
        // From 350 to 30 the short way is 40 degrees, so halfway is 370, which reads as 10.
        Near.Equal(new(0, 10, 0), turned.Euler);
        Host.Step(3);
        Near.Equal(new(0, 350, 0), turned.Euler);
    }

    [Fact]
    public void EndingEarlyRunsNoCompletion()
    {
        SceneObject destroyed = new("Destroyed"), cancelled = new("Cancelled");
        Tween.Delay(0.1f, Complete, destroyed);
        Tween.Delay(0.1f, Complete, cancelled);
        Tween.Delay(0.1f, Complete).IsPaused = true;
        // Cancels everything from inside a running tween at about 0.5 s, before "spared" is due at
        // 0.8 s. Its own completion must not run either.
        Tween.Value(0f, 1f, 0.5f, value => Tween.CancelAll()).After(0.5f).OnComplete(Complete);
        Tween spared = Tween.Delay(0.8f, Complete);
        destroyed.DestroyNow();
        Tween.CancelAll(cancelled);
        Assert.False(spared.IsDone);
        Host.Run(2f);
        Assert.Equal(0, completions);
    }

    [Theory]
    [InlineData(Easing.QuadOut, 0.5f, 0.75f)]
    [InlineData(Easing.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Easing.CubicInOut, 0.75f, 0.9375f)]
    [InlineData(Easing.BackOut, 0.5f, 1.0875f)]
    [InlineData(Easing.SineIn, 7f, 1f)]
    public void EasingsFollowTheirCurves(Easing easing, float fraction, float done) => Assert.Equal(done, easing.At(fraction), 4);

    private void Complete() => completions++;
}
