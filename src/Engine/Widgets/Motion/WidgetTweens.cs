/*
 * Moves a widget's property by running a fraction from 0 to 1 and blending from the starting value
 * to the target, with Towards doing the work on vectors for each kind.
 */
using Ridgeline.Engine.Tweens;

namespace Ridgeline.Engine.Widgets;

/// <summary>Tweens on game time that start from wherever the widget is once their delay is over, and end silently with it.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Towards(widget, () => widget.Position, value => widget.Position = value, to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Towards(widget, () => widget.Scale, value => widget.Scale = value, to, seconds);

        // The angle fills both components on the way in, and only X is written back.
        public Tween TweenRotation(float to, float seconds) =>
            Towards(widget, () => new(widget.Rotation), value => widget.Rotation = value.X, new(to), seconds);
    }

    private static Tween Towards(Widget widget, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        // Filled by the first step and then kept; reading it anew would blend from a moving start.
        Vector2? from = null;
        // Declared apart from its value because the callback captures it to cancel its own tween.
        Tween? tween = null;
        tween = Tween.Value(0f, 1f, seconds, done =>
        {
            if (widget.IsDisposed)
                tween!.Cancel();
            else
                set(Vector2.Lerp(from ??= get(), to, done));
        });
        return tween.Eased(Easing.QuadOut);
    }
}
