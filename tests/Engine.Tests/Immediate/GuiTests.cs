/*
 * Checks which screen points the immediate-mode interface claims for itself. A small component
 * lays out a button and a scrolled list, one frame is run so that this layout exists, and the
 * current Gui is then asked about a point on each.
 */
using Ridgeline.Engine.Immediate;

namespace Ridgeline.Engine.Tests.Immediate;

public sealed class GuiTests : EngineTest
{
    // A button at 4..104 x 4..54 and a list's window at 4..304 x 58..158 below it, from the top left; its first row ends at 78.
    private static readonly Vector2 OnButton = new(54, 29);
    private static readonly Vector2 BelowTheRows = new(150, 140);

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 0f, true)]
    [InlineData(1, 1000f, true)]
    public void TheButtonsAndOnlyAListThatHoldsSomethingKeepAPress(int rows, float scrolled, bool isListKept)
    {
        Screen.Size = new(1280, 720);
        Lists lists = new SceneObject("console").Add<Lists>();
        (lists.Rows, lists.Scrolled) = (rows, scrolled);
        Host.Step();

        Assert.Equal((true, isListKept), (Covers(OnButton), Covers(BelowTheRows)));
    }

    /// <summary>
    /// The points count from the top but Gui counts from the bottom, so 29 becomes 720 - 29 = 691.
    /// </summary>
    private static bool Covers(Vector2 fromTop) => Gui.Current.Covers(fromTop with { Y = Screen.Size.Y - fromTop.Y });

    public sealed class Lists : GuiComponent
    {
        public int Rows { get; set; }
        public float Scrolled { get; set; }

        protected override void GuiStep(Gui gui)
        {
            gui.Button("clear", new(100, 50));
            // A local copy takes what Scroll writes back, so each frame starts from Scrolled
            // again.
            Vector2 scroll = new(0, Scrolled);
            using Gui.Scope window = gui.Scroll(ref scroll, new(300, 100));
            for (int row = 0; row < Rows; row++)
                gui.Button($"row {row}", new(280, 20));
        }
    }
}
