using kalvo;
using Mirta.GameData;
using Ridgeline.Desktop.Session;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Monkeys;

/// <summary>
/// Clicks, types, turns the wheel, leaves the window and resizes it at random, on frames of uneven length. Most clicks land on
/// a button that is on show, so that the monkey gets about; now and then it aims at an enemy as a player would. After every frame
/// the balances must be whole.
/// </summary>
public sealed class Monkey
{
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Escape, Key.R, Key.MouseRight, Key.MouseMiddle, Key.Space, Key.Enter, Key.Tab, Key.Backspace, Key.Up,
        Key.Down, Key.Left, Key.Right, Key.A, Key.W, Key.D, Key.S, Key.Q, Key.E, Key.D1, Key.D2, Key.F1, Key.F11, Key.Alt,
    ];

    private static readonly Vector2[] Sizes = [new(1280, 720), new(800, 600), new(1920, 1080), new(640, 360), new(2560, 1440), new(1000, 1000)];

    /// <summary>Of a steady machine, a slow one and a fast one. A machine keeps its pace for a while, with the odd hitch.</summary>
    private static readonly float[] FrameLengths = [1f / 60f, 1f / 60f, 1f / 30f, 1f / 20f, 1f / 144f, 1f / 10f];

    private const float PaceChance = 1f / 600f;
    private const float HitchChance = 1f / 200f;

    private readonly Bot bot;
    private readonly RandomSource chance;
    private readonly float steadyFrameSeconds;
    private float pace;

    public Monkey(Bot bot, int seed)
    {
        this.bot = bot;
        chance = new(seed);
        steadyFrameSeconds = pace = bot.Run.Host.FrameSeconds;
    }

    /// <summary>Of each kind, over the whole run.</summary>
    public Dictionary<string, int> Gestures { get; } = [];

    private Playthrough Run => bot.Run;
    private Hands Hands => bot.Hands;

    /// <exception cref="PlaytestException">The game logged a problem, or a balance went below zero.</exception>
    public void Play(float minutes)
    {
        Run.FramePassed += AfterFrame;
        try
        {
            Run.Session.Start();
            float end = Run.Seconds + minutes * 60f;
            while (Run.Seconds < end)
                Gesture();
        }
        finally
        {
            Run.FramePassed -= AfterFrame;
            Settle();
        }
    }

    private void AfterFrame()
    {
        if (chance.Value < PaceChance)
            pace = Pick(FrameLengths);
        Run.Host.FrameSeconds = chance.Value < HitchChance ? chance.Range(0.1f, 0.5f) : pace;
        CheckBalances();
    }

    public static void CheckBalances()
    {
        if (!Global.recordOnlineTime)
            return;
        (int dollars, int diamonds) = (Player.instance.dollars, Player.instance.diamonds);
        uint money = DataCentre.Instance.userData.GetCurrencyNumber(Type_Currency.Money);
        uint gems = DataCentre.Instance.userData.GetCurrencyNumber(Type_Currency.Diamond);
        if (dollars < 0 || diamonds < 0 || money > int.MaxValue || gems > int.MaxValue)
            throw new PlaytestException($"A balance went below zero: ${dollars}, {diamonds} diamonds; shown ${money}, {gems} diamonds.");
    }

    /// <summary>Lets go of everything, gives the window back its focus and size, and the frames their length.</summary>
    private void Settle()
    {
        foreach (Key key in (Key[])[Key.MouseLeft, Key.MouseRight])
            Hands.Release(key);
        Run.Session.Handle(new WindowEvent.FocusChanged(true));
        Run.Session.Handle(new WindowEvent.Resized(Sizes[0]));
        Run.Host.FrameSeconds = steadyFrameSeconds;
    }

    private void Gesture()
    {
        float roll = chance.Value;
        string kind = roll switch
        {
            < 0.34f => ClickButton(),
            < 0.40f => Mash(),
            < 0.50f => ClickAnywhere(),
            < 0.55f => Drag(),
            < 0.62f => Wave(),
            < 0.72f => TapKey(),
            < 0.76f => TurnWheel(),
            < 0.78f => LoseFocus(),
            < 0.80f => Resize(),
            < 0.83f => HoldFire(),
            < 0.90f => AimAtEnemy(),
            _ => Idle(),
        };
        Gestures[kind] = Gestures.GetValueOrDefault(kind) + 1;
    }

    private string ClickButton()
    {
        Widget[] buttons = [.. WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen && widget.CanBePressed)];
        if (buttons.Length == 0)
            return Idle();
        Click(Pick(buttons).ScreenBounds.Centre);
        return "button";
    }

    /// <summary>Clicks one button again and again, a frame apart, as an impatient player does while a screen changes.</summary>
    private string Mash()
    {
        Widget[] buttons = [.. WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen && widget.CanBePressed)];
        if (buttons.Length == 0)
            return Idle();
        Hands.PointAt(Pick(buttons).ScreenBounds.Centre);
        for (int click = chance.Range(2, 7); click > 0; click--)
        {
            Hands.Press(Key.MouseLeft);
            Run.Step();
            Hands.Release(Key.MouseLeft);
            if (chance.Value < 0.3f)
                Hands.Tap(Key.Escape);
            Run.Step();
        }

        return "mash";
    }

    private string ClickAnywhere()
    {
        Click(Anywhere());
        return "click";
    }

    private string Drag()
    {
        Hands.PointAt(Anywhere());
        Hands.Press(Key.MouseLeft);
        Hands.PointAt(Anywhere());
        Hands.Release(Key.MouseLeft);
        Run.Step();
        return "drag";
    }

    private string Wave()
    {
        Vector2 sweep = chance.InCircle * 400f;
        for (int frame = chance.Range(1, 40); frame > 0; frame--)
            Hands.Move(sweep / 20f);
        return "move";
    }

    private string TapKey()
    {
        Hands.Tap(Pick(Keys));
        return "key";
    }

    private string TurnWheel()
    {
        Hands.TurnWheel(chance.Range(-4, 5));
        return "wheel";
    }

    private string LoseFocus()
    {
        Run.Session.Handle(new WindowEvent.FocusChanged(false));
        Run.Wait(chance.Range(0f, 3f));
        Run.Session.Handle(new WindowEvent.FocusChanged(true));
        Run.Step();
        return "focus";
    }

    private string Resize()
    {
        Run.Session.Handle(new WindowEvent.Resized(Pick(Sizes)));
        Run.Step();
        return "resize";
    }

    private string HoldFire()
    {
        Hands.Press(Key.MouseLeft);
        Run.Wait(chance.Range(0.1f, 3f));
        Hands.Release(Key.MouseLeft);
        Run.Step();
        return "hold";
    }

    private string AimAtEnemy()
    {
        if (!bot.Marksman.HasControl || Marksman.NextEnemy() is not { } enemy)
            return Idle();
        bot.Marksman.TryShoot(enemy);
        return "shot";
    }

    private string Idle()
    {
        Run.Wait(chance.Range(0f, 3f));
        return "wait";
    }

    private void Click(Vector2 position)
    {
        Hands.React();
        Hands.PointAt(position);
        Hands.Tap(Key.MouseLeft);
    }

    private Vector2 Anywhere() => new(chance.Range(0f, Screen.Size.X - 1f), chance.Range(0f, Screen.Size.Y - 1f));

    private T Pick<T>(T[] items) => items[chance.Range(0, items.Length)];
}
