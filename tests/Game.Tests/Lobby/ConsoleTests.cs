using MainInterface;
using Ridgeline.Desktop.Session;
using Ridgeline.Engine.Immediate;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

/// <summary>The log console of a debug run over the main menu, used through the same adapter as the window's mouse and keys.</summary>
public sealed class ConsoleTests : LobbyTest
{
    private GameEar ear = null!;

    private static UITag[] OpenScreens => [.. UiMainController.Root.ActiveControllers.Select(screen => screen.uITag)];

    [Scenario]
    public void TheConsoleTakesTheClicksAndTheWheelOnItAndLeavesTheGameBesideItAndEscToTheGame()
    {
        ArriveAtMenu(Plain, options: GameOptions with { IsDebug = true });
        Run.IsExpected = entry => entry.Message.StartsWith("fault", StringComparison.Ordinal);
        SceneObject holder = new("Ear");
        holder.KeepAcrossScenes();
        ear = holder.Add<GameEar>();
        Hands.React();
        UITag[] screens = OpenScreens;

        // Beneath the buttons lie the settings, the profile and the energy.
        foreach (string button in new[] { "清理", "显示log日志", ">>Debug设置", "显示error日志", ">>Debug设置", "显示warning日志", ">>Debug设置" })
            ClickAt(Centre(button));
        Assert.Equal(["显示log日志:False", "显示error日志:False", "显示warning日志:True"], Texts.Where(text => text.StartsWith("显示")));

        for (int count = 0; count < 5; count++)
            Log.Warning($"fault: worn {count}");
        Hands.React();
        Rect warning = Area("fault: worn 4");
        ClickAt(warning.Centre);
        Hands.TurnWheel(-1);
        Hands.React();
        Assert.True(Area("fault: worn 4").Y < warning.Y);
        Assert.Equal((0, 0f), (ear.Presses, ear.Wheel));
        Assert.Equal(screens, OpenScreens);

        // Esc presses the armoury's back button, which the console's first button covers.
        Click(View<UI_MainInterface>().m_BtnPlay);
        Assert.Equal(1, ear.Presses);
        Run.WaitUntil(() => IsOpen(UITag.EquipWeaponFrame) && EscapeKey.FindButton() is not null, "the armoury");
        Assert.True(Gui.Current.Covers(EscapeKey.FindButton()!.ScreenBounds.Centre));
        string[] row = [.. Row];
        PressEscape();
        Run.WaitUntil(() => !IsOpen(UITag.EquipWeaponFrame), "the way back from the armoury");
        Assert.Equal(row, Row);
    }

    private static IEnumerable<string> Row => Texts.Where(text => text.StartsWith(">>", StringComparison.Ordinal) || text.StartsWith("显示", StringComparison.Ordinal) || text == "清理");

    private static IEnumerable<string> Texts => Gui.Current.Texts.Select(shown => shown.Text);

    private static Rect Area(string text) => Gui.Current.Texts.First(shown => shown.Text.StartsWith(text, StringComparison.Ordinal)).Area;

    private static Vector2 Centre(string text) => Area(text).Centre;

    /// <summary>The console's places are counted from the top, the window's from the bottom.</summary>
    private static Vector2 ToScreen(Vector2 onConsole) => onConsole with { Y = Screen.Size.Y - onConsole.Y };

    private void ClickAt(Vector2 onConsole)
    {
        Hands.PointAt(ToScreen(onConsole));
        Hands.Tap(Key.MouseLeft);
        Hands.React();
    }

    /// <summary>Hears what the game hears of the mouse.</summary>
    private sealed class GameEar : Component
    {
        public int Presses { get; private set; }
        public float Wheel { get; private set; }

        protected override void FrameStep()
        {
            Presses += InputState.Current.Touches.Count(touch => touch.Phase == TouchPhase.Began && !touch.BypassesWidgets);
            Wheel += Math.Abs(InputState.Current.Wheel);
        }
    }
}
