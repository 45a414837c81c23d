/*
 * Checks how widgets described in YAML behave once built: pages, anchors, child order, loaders and
 * hosted effects. Most tests call Show, which loads the package, creates the view and puts it on
 * the stage, and then change a property and read the widgets back. The last test builds no widget:
 * it compiles a package with WidgetCheck and looks at the error that comes out.
 */
using Ridgeline.ContentBuild.Widgets;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Engine.Tests.Widgets;

public sealed class ComponentTests : WidgetTest
{
    [Fact]
    public void PagesDriveMembersWithoutTouchingWhatCodeSet()
    {
        // "note" shows on the first two pages and takes another text and position while the page
        // is busy. "member" has no rule of its own and follows the group "both", which shows on
        // page 2, "done".
        Panel view = Show("""
            controllers: {state: [idle, busy, done]}
            children:
              note: {is: text, text: Idle, show: state idle busy, when: {state busy: {text: Busy, at: [10, 0]}}}
              member: {is: image, group: both}
              both: {is: group, show: state 2}
            """);
        (PageController state, TextWidget note, Widget member) = (view.Controllers[0], (TextWidget)view.Children[0], view.Children[1]);

        state.Page = 1;
        Assert.Equal(("Busy", 10f, true, false), (note.Text, note.X, note.IsShown, member.IsShown));

        state.Page = 2;
        // Leaving "busy" brings back the text and position written outside "when".
        Assert.Equal(("Idle", 0f, false, true), (note.Text, note.X, note.IsShown, member.IsShown));

        note.Visible = false;
        // Page 0 would show the note, but the Visible set by code still hides it.
        state.Page = 0;
        Assert.False(note.IsShown);

        Assert.Throws<ArgumentOutOfRangeException>(() => state.Page = 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => state.Page = -1);
    }

    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2560, 1080, 1706.667f, 720)]
    public void ChildrenFollowTheirAnchorsWhenTheWindowChanges(int width, int height, float stageWidth, float stageHeight)
    {
        Panel view = Show("""
            children:
              corner: {is: Key, anchor: bottom-right, at: [-32, -32]}
              band: {is: image, anchor: centre, size: [-64, 100]}
            """);

        Screen.Size = new(width, height);
        Assert.Equal(stageWidth, Stage.Root.Width, 0.01f);

        // Key measures 100 by 50, so with a margin of 32 its corner lies 132 from the right edge
        // and 82 from the bottom.
        Assert.Equal(stageWidth - 132f, view.Children[0].X, 0.01f);
        Assert.Equal(stageHeight - 82f, view.Children[0].Y, 0.01f);
        // A width of -64 means the parent's width less 64. Centring leaves 32 on the left, and
        // half the height of 100 is taken off the middle.
        Assert.Equal(new(32f, stageHeight / 2f - 50f), view.Children[1].Position);
        Assert.Equal(stageWidth - 64f, view.Children[1].Width, 0.01f);
    }

    [Fact]
    public void DecorationTakesNoIndexAndAddingAChildAgainRaisesIt()
    {
        Panel view = Show("""
            behind: [{text: Behind, data: "7"}]
            children:
              first: {is: Key, with: {title: {text: "{count1=0} of {count2=9}"}}}
              second: {is: image}
            """);
        TextWidget[] texts = [.. view.Descendants().OfType<TextWidget>()];

        view.AddChild(view.Children[0]);

        // The text in "behind" is no child by index, so Children[0] was "first", and adding it
        // again moved it to the end.
        Assert.Equal(["second", "first"], view.Children.Select(child => child.Name));
        Assert.Equal("7", texts[0].Data);
        // count2 was not set, so it keeps the 9 written in the text.
        Assert.Equal("3 of 9", texts[1].SetVariable("count1", "3").ShownText);
    }

    [Fact]
    public void ALoaderShowsItemsAndReportsAMissingOne()
    {
        Panel view = Show("children: {icon: {is: loader, size: 64}}", ("icons/all", "Dot: {fill: FFFFFF}"));
        LoaderWidget loader = (LoaderWidget)view.Children[0];

        loader.Address = "ui://Test/Dot";
        Assert.Equal(new(64), loader.Content!.Size);

        loader.Address = "ui://Test/Nothing";
        // A failed address also clears the item shown before, and the problem is logged, not
        // thrown.
        Assert.Null(loader.Content);
        ExpectProblem("ui://Test/Nothing");
    }

    [Fact]
    public void AHostedEffectIsFilmedOnlyWhileItsGraphShowsAndGoesWithIt()
    {
        Panel view = Show("children: {holder: {is: graph, size: [200, 100]}}");
        GraphWidget graph = (GraphWidget)view.Children[0];
        List<Camera> cameras = World.Current.Service<RenderScene>().Cameras;
        SceneObject effect = new("Effect");

        graph.Host(effect);
        Host.Step();
        Assert.Same(graph.Texture, Assert.Single(cameras).Target);
        Assert.Equal(new(200, 100), cameras[0].PixelSize);

        // The view is hidden, not the graph itself, so the camera must heed whether the ancestors
        // are shown.
        view.Visible = false;
        Host.Step();
        Assert.Empty(cameras);

        view.Dispose();
        // The graph owns what it hosts: disposing the view destroys the effect.
        Assert.False(effect.IsAlive());
    }

    [Theory]
    [InlineData("{is: image, fontSize: 3}", "'fontSize' is not one of")]
    [InlineData("{is: image, fill: mauve}", "'mauve' is neither a colour")]
    [InlineData("{is: image, style: fancy}", "no 'fancy' among the theme's styles")]
    [InlineData("{is: image, show: state 2}", "'state' has no page '2'")]
    [InlineData("{is: Key, with: {caption: {text: Go}}}", "'caption' is not one of title")]
    [InlineData("{is: Lock}", "'Lock' is neither a kind of widget")]
    public void AFaultNamesItsFileAndLine(string child, string reason)
    {
        string view = $"controllers: {{state: 2}}\nchildren:\n  a: {child}";

        ContentException fault = Assert.Single(Compile([new WidgetCheck()], Package(view)).Errors);

        Assert.Equal(("content/ui/Test/View.yaml", 4), (fault.File, fault.Line));
        Assert.Contains(reason, fault.Reason);
    }
}
