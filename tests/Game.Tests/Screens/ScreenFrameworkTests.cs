/*
 * Checks how a UIBaseController opens, replaces, stacks and closes screens. TestRoot supplies
 * empty panels as views and chooses a Plain, Delayed or Kept controller by tag. Plain controllers
 * write their entering and leaving to the static Journal, whose order the scenarios compare, while
 * the other two are judged by the state of their view. The game is started before the root is
 * added.
 */
using Mirta.Ui;
using Ridgeline.Engine.Widgets;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Screens;

public sealed class ScreenFrameworkTests : GameTest
{
    /// <summary>
    /// Static because the nested controllers write to it without holding a reference to the test.
    /// </summary>
    private static readonly List<string> Journal = [];

    private readonly TestRoot root;

    public ScreenFrameworkTests()
    {
        Start(GameOptions);
        root = new SceneObject("root").Add<TestRoot>();
    }

    /// <summary>
    /// The first three pairs share a layer and replace one another. Options and BattlePause share
    /// the overlay layer but stay together, and the last pair lies on different layers.
    /// </summary>
    [Scenario]
    [InlineData(UITag.MapFrame, UITag.MainWeaponFrame, true)]
    [InlineData(UITag.GuideNPC, UITag.CommonReward, true)]
    [InlineData(UITag.Mask, UITag.Tips, true)]
    [InlineData(UITag.Options, UITag.BattlePause, false)]
    [InlineData(UITag.MapFrame, UITag.GuideNPC, false)]
    public void AScreenReplacesTheOneOnItsLayerExceptAmongOverlays(UITag first, UITag second, bool replaces)
    {
        root.OpenController(first, isPush: false);
        Panel firstView = root.GetController(first)!.p_root;
        root.OpenController(second, isPush: true);
        // Opening the same screen again must add neither a journal entry nor a second place on the
        // stack.
        root.OpenController(second, isPush: true);

        Assert.Equal(replaces ? [$"enter {first}", $"exit {first}", $"enter {second}"] : [$"enter {first}", $"enter {second}"], Journal);
        Assert.Equal((replaces, replaces ? 1 : 0), (firstView.IsDisposed, root.ControllerStackCount()));
    }

    [Scenario]
    public void AScreenCanGoBackFromItsOwnClickHandler()
    {
        root.OpenController(UITag.MapFrame, isPush: false);
        root.OpenController(UITag.MainWeaponFrame, isPush: true);
        Panel view = root.GetController(UITag.MainWeaponFrame)!.p_root;
        view.Clicked.Add(root.BackController);
        // The handler before this one goes back and disposes the view in mid-click, so this one
        // must not run.
        view.Clicked.Add(() => Journal.Add("handler of a disposed view"));

        view.Click();
        // The stack is empty by now, so going back once more must change nothing.
        root.BackController();

        Assert.Equal("enter MapFrame", Journal[^1]);
        Assert.Equal([UITag.MapFrame], root.ActiveControllers.Select(screen => screen.uITag));
        Assert.Equal((true, 0), (view.IsDisposed, root.ControllerStackCount()));
    }

    /// <summary>
    /// The controller delays disposal by three frames. Reopening after one frame cancels it, which
    /// five further frames confirm; closed for good, the view survives two frames and goes on the
    /// third.
    /// </summary>
    [Scenario]
    public void ADelayedScreenThatComesBackInTimeKeepsItsView()
    {
        root.OpenController(UITag.Loading, isPush: false);
        Panel view = root.GetController(UITag.Loading)!.p_root;

        root.CloseController(UITag.Loading);
        Host.Step();
        root.OpenController(UITag.Loading, isPush: false);
        Host.Step(5);
        Assert.True(view.IsOnScreen);

        root.CloseController(UITag.Loading);
        Host.Step(2);
        Assert.False(view.IsDisposed);
        Host.Step();
        Assert.True(view.IsDisposed);
        Assert.Null(root.GetController(UITag.Loading));
    }

    /// <summary>
    /// Closing only takes the view off screen, and reopening brings back that same object.
    /// </summary>
    [Scenario]
    public void AKeptScreenShowsTheSameViewAgain()
    {
        root.OpenController(UITag.Main_Title, isPush: false);
        Panel view = root.GetController(UITag.Main_Title)!.p_root;

        root.CloseController(UITag.Main_Title);
        Assert.False(view.IsOnScreen);
        root.OpenController(UITag.Main_Title, isPush: false);

        Assert.True(view.IsOnScreen);
    }

    private sealed class TestRoot : UIBaseController<Panel>
    {
        public override void SetAllLayerAcitve(bool active) => throw new NotSupportedException();

        protected override Panel[] CreatLayerPoint()
        {
            Panel[] layers = [new(), new(), new(), new()];
            Array.ForEach(layers, WidgetStage.Current.Root.AddChild);
            return layers;
        }

        /// <summary>
        /// Answers at once, so a scenario can read p_root directly after OpenController.
        /// </summary>
        protected override void CreatViewObject(UITag uITag, Action<Panel> callback) => callback(new());

        /// <summary>
        /// Tags without a case of their own, such as MapFrame and MainWeaponFrame, land on the
        /// normal layer and so replace each other.
        /// </summary>
        protected override UISubController<Panel> CreatUISubControllerClass(UITag uITag) => uITag switch
        {
            UITag.Loading => new Delayed(),
            UITag.Main_Title => new Kept(),
            UITag.Options or UITag.BattlePause => new Plain(UILayer.Overlay),
            UITag.GuideNPC or UITag.CommonReward => new Plain(UILayer.Popup),
            UITag.Mask or UITag.Tips => new Plain(UILayer.Tip),
            _ => new Plain(UILayer.Noraml),
        };
    }

    private sealed class Plain(UILayer ownLayer) : UiScreenController
    {
        public override UILayer layer => ownLayer;

        protected override void OnEnter() => Journal.Add($"enter {uITag}");

        protected override void OnExit() => Journal.Add($"exit {uITag}");
    }

    private sealed class Delayed : UiDelayedScreenController
    {
        public override UILayer layer => UILayer.Noraml;

        protected override int p_delayedFarme => 3;
    }

    private sealed class Kept : UiKeptScreenController
    {
        public override UILayer layer => UILayer.Overlay;
    }
}
