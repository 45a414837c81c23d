using Battle;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>This file: a target's sign steered through the scope onto each figure of the display that it could hide.</summary>
internal sealed partial class Tours
{
    private const int SignLevels = 3;
    private const float SignSlackPixels = 3f;
    private const float SteerSeconds = 6f;

    private static IEnumerable<Widget> OnScreen => WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen);

    private IEnumerable<(string Name, Action Tour)> SignTours() =>
        FirstChapter.Take(SignLevels).Select(place => ($"signs-{place.LevelId}", (Action)(() => Signs(place))));

    /// <summary>A sign on the zoom figure, on the slider's grip and on the objective, each through the scope.</summary>
    private void Signs(LevelPlace place)
    {
        bot.StartAt(place.LevelId);
        bot.BeginLevel();
        Run.TryWaitUntil(() => Marksman.NextEnemy() is not null, 10f);
        bot.Marksman.RaiseScope();
        Run.Wait(0.5f);
        UI_BattleFrame display = Screens.WaitFor<UI_BattleFrame>();
        (string Name, Func<Rect> Spot)[] spots =
        [
            ("zoom", () => OnScreen.Single(widget => widget.Name == "zoom").ScreenBounds),
            ("slider", () => display.m_slider.m_grip.ScreenBounds),
            ("objective", () => display.m_Primary_describe.ScreenBounds),
        ];
        foreach ((string name, Func<Rect> spot) in spots)
        {
            bool onIt = SteerSignOnto(spot);
            camera.Take($"signs-{place.LevelId:000}-{name}{(onIt ? "" : "-missed")}");
        }
    }

    /// <summary>Turns the scope until the sign nearest the aim lies on the spot; false if it never got there.</summary>
    private bool SteerSignOnto(Func<Rect> spot)
    {
        Vector2 aim = Screen.Size / 2f;
        UI_BattleItemGuide? sign = OnScreen.OfType<UI_BattleItemGuide>().MinBy(candidate => Vector2.Distance(Seen(candidate), aim));
        if (sign is null)
            return false;

        Vector2 gain = new(Probe(sign, Vector2.UnitX).X, Probe(sign, Vector2.UnitY).Y);
        for (float end = Run.Seconds + SteerSeconds; Run.Seconds < end;)
        {
            Vector2 error = spot().Centre - Seen(sign);
            if (error.Length() < SignSlackPixels)
                return true;
            bot.Hands.Move(error / gain * 0.5f);
        }

        return false;
    }

    /// <summary>How far the sign moves on screen for each pixel that the mouse moves along the axis.</summary>
    private Vector2 Probe(UI_BattleItemGuide sign, Vector2 axis)
    {
        const float Pixels = 8f;
        Vector2 before = Seen(sign);
        bot.Hands.Move(axis * Pixels);
        Run.Step();
        Vector2 moved = (Seen(sign) - before) / Pixels;
        return new(MathF.Abs(moved.X) < 1e-3f ? -1f : moved.X, MathF.Abs(moved.Y) < 1e-3f ? -1f : moved.Y);
    }

    /// <summary>The middle of the sign's drawn part, which its bounds reach far beyond.</summary>
    private static Vector2 Seen(UI_BattleItemGuide sign) =>
        sign.Descendants().OfType<ImageWidget>().FirstOrDefault(part => part.IsOnScreen)?.ScreenBounds.Centre ?? sign.ScreenBounds.Centre;
}
