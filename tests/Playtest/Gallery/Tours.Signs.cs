using Battle;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>
/// This file: a target's sign steered through the scope onto each figure of the display that it could hide, onto the black round
/// the lens and into the lens; and the scope's aim and zoom slider over the first level's paving.
/// </summary>
internal sealed partial class Tours
{
    private const int SignLevels = 3;
    private const float SignSlackPixels = 3f;
    private const float SteerSeconds = 6f;

    private static IEnumerable<Widget> OnScreen => WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen);

    private const string PaleZoom = "x 3.7";
    private const int MostNotches = 40;

    /// <summary>On the first level's ground: the terracotta ring round the fountain, the paving by it, and the lookout's jacket.</summary>
    private static readonly (string Name, Vector3 Point)[] AimSpots =
        [("ring", new(5.46f, 0.03f, 66.72f)), ("paving", new(8f, 0.02f, 62f)), ("jacket", new(6f, 1.2f, 66f))];

    private IEnumerable<(string Name, Action Tour)> SignTours() =>
        FirstChapter.Take(SignLevels).Select(place => ($"signs-{place.LevelId}", (Action)(() => Signs(place))))
            .Append(("aim", Aim));

    /// <summary>
    /// A sign on the zoom figure, on the slider's grip and on the objective, each through the scope; then on the black beside
    /// the lens and beside the slider, where the lens shows nothing of its target, and inside the lens; last, the scope lowered
    /// with the sign's target beside the lens.
    /// </summary>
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
            ("black", () => OnStage(new(170f, 330f))),
            ("beside-slider", () => OnStage(new(1110f, 300f))),
            ("lens", () => OnStage(new(460f, 220f))),
        ];
        UI_BattleItemGuide? sign = NearestSign();
        foreach ((string name, Func<Rect> spot) in spots)
        {
            bool onIt = sign is not null && SteerSignOnto(sign, spot);
            camera.Take($"signs-{place.LevelId:000}-{name}{(onIt ? "" : "-missed")}");
        }

        // Back onto the black, and the scope lowered there.
        bool steered = sign is not null && SteerSignOnto(sign, spots[3].Spot);
        bot.Hands.Tap(Key.MouseRight);
        Run.TryWaitUntil(() => !BattleDataSource.Instance.scopeActive, 2f);
        Run.Wait(0.5f);
        camera.Take($"signs-{place.LevelId:000}-black-scope-down{(steered ? "" : "-missed")}");
    }

    /// <summary>The first level through the scope at x 3.7, with the aim on each of the spots in turn, and the slider's grip.</summary>
    private void Aim()
    {
        bot.StartAt(FirstChapter[0].LevelId);
        bot.BeginLevel();
        bot.Marksman.RaiseScope();
        UI_BattleFrame display = Screens.WaitFor<UI_BattleFrame>();
        ZoomTo(display, PaleZoom);
        foreach ((string name, Vector3 point) in AimSpots)
        {
            for (float end = Run.Seconds + AimSeconds; Run.Seconds < end;)
                bot.Marksman.TurnTowards(point);
            camera.Take($"aim-001-{name}");
        }

        // The tutorial's pale grip glides up the slider over the real one; the last picture waits until it has passed.
        UI_BattleGuide? guide = ScreenDriver.Find<UI_BattleGuide>();
        Run.TryWaitUntil(() => guide?.m_grip is not { IsOnScreen: true } ghost ||
            ghost.ScreenBounds.Intersect(display.m_slider.m_grip.ScreenBounds) is { Width: <= 0f } or { Height: <= 0f }, 3f);
        camera.Take("aim-001-grip");
    }

    /// <summary>Rolls the wheel a notch at a time until the grip reads the zoom, or has passed it.</summary>
    private void ZoomTo(UI_BattleFrame display, string zoom)
    {
        static float Figure(string text) => float.Parse(text.TrimStart('x', ' '), System.Globalization.CultureInfo.InvariantCulture);
        float wanted = Figure(zoom);
        int way = Math.Sign(wanted - Figure(display.m_slider.m_grip.m_title.Text));
        for (int notch = 0; notch < MostNotches && display.m_slider.m_grip.m_title.Text != zoom; notch++)
        {
            bot.Hands.TurnWheel(way);
            Run.Wait(0.1f);
            if (Math.Sign(wanted - Figure(display.m_slider.m_grip.m_title.Text)) != way)
                break;
        }

        Run.Wait(0.5f);
    }

    private static Rect OnStage(Vector2 point) => new(WidgetStage.Current.ToScreen(point), Vector2.Zero);

    private static UI_BattleItemGuide? NearestSign() => OnScreen.OfType<UI_BattleItemGuide>()
        .MinBy(candidate => Vector2.Distance(Seen(candidate), Screen.Size / 2f));

    /// <summary>Turns the scope until the sign lies on the spot; false if it never got there.</summary>
    private bool SteerSignOnto(UI_BattleItemGuide sign, Func<Rect> spot)
    {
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

    /// <summary>The middle of the sign's drawn part, which its bounds reach far beyond; where it would be while it is hidden.</summary>
    private static Vector2 Seen(UI_BattleItemGuide sign) =>
        sign.Descendants().OfType<ImageWidget>().FirstOrDefault(part => part.IsShown)?.ScreenBounds.Centre ?? sign.ScreenBounds.Centre;
}
