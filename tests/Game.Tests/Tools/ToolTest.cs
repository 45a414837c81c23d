using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Immediate;

namespace Ridgeline.Tests.Tools;

/// <summary>A test that opens a developers' tool as <c>./play --tool</c> does.</summary>
public abstract class ToolTest : GameTest
{
    protected static IEnumerable<string> GuiTexts => Gui.Current.Texts.Select(shown => shown.Text);

    /// <summary>Those of the open tool, which sees any change.</summary>
    protected Dictionary<string, string> Settings { get; private set; } = [];

    protected void OpenTool(string name, bool isDebug = false, params (string Name, string Value)[] settings)
    {
        Settings = settings.Append((ToolScenes.Setting, name)).ToDictionary();
        StartGame(GameOptions with { IsDebug = isDebug, Settings = Settings });
        Assert.True(Host.RunUntil(() => Scene.Active.Name.EndsWith(name, StringComparison.Ordinal)));
        Host.Step(2);
    }

    /// <summary>Clicks the first immediate-mode control whose text begins so.</summary>
    protected void ClickGui(string text) => ClickAt(ToScreen(GuiArea(text).Centre));

    /// <summary>The place of the first immediate-mode control whose text begins so, from the top left.</summary>
    protected static Rect GuiArea(string text) => Gui.Current.Texts.First(shown => shown.Text.StartsWith(text, StringComparison.Ordinal)).Area;

    /// <summary>The immediate-mode controls are placed from the top, the screen's points counted from the bottom.</summary>
    protected static Vector2 ToScreen(Vector2 fromTop) => fromTop with { Y = Screen.Size.Y - fromTop.Y };

    protected void Click(Transform onCanvas) => ClickAt(onCanvas.SceneObject.GetUpward<Canvas>()!.ToScreen(onCanvas).Translation);

    protected void Press(Key key)
    {
        InputState.Current.KeyChanged(key, down: true);
        InputState.Current.KeyChanged(key, down: false);
        Host.Step(2);
    }

    protected void ClickAt(Vector2 point)
    {
        InputState.Current.FingerDown(0, point);
        InputState.Current.FingerUp(0);
        Host.Step(3);
    }
}
