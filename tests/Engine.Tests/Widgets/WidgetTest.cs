using Ridgeline.Engine.Widgets;

namespace Ridgeline.Engine.Tests.Widgets;

/// <summary>A test of a component "View" in a package "Test" that also holds a plain button, "Key".</summary>
public abstract class WidgetTest : EngineTest
{
    protected static WidgetStage Stage => WidgetStage.Current;

    protected static (string Path, string Text)[] Package(string view, params (string Name, string Text)[] others) =>
    [
        ("ui/Test/package.yaml", "id: testpack"),
        ("ui/Test/Key.yaml", "{id: key01, kind: button, size: [100, 50], children: {title: {is: text}}}"),
        ("ui/Test/View.yaml", "size: [1280, 720]\n" + view),
        .. others.Select(other => ($"ui/Test/{other.Name}.yaml", other.Text)),
    ];

    protected Panel Show(string view, params (string Name, string Text)[] others)
    {
        UseContent(Package(view, others));
        WidgetPackages.Load("Test");
        Panel made = WidgetPackages.Create("Test", "View")!;
        Stage.Root.AddChild(made);
        made.FillStage();
        return made;
    }

    /// <summary>A finger comes down on the first point of the stage, passes the others a frame apart, and is lifted.</summary>
    protected void Stroke(params Vector2[] points)
    {
        InputState.Current.FingerDown(0, Stage.ToScreen(points[0]));
        Host.Step();
        foreach (Vector2 point in points[1..])
        {
            InputState.Current.FingerMoved(0, Stage.ToScreen(point));
            Host.Step();
        }

        InputState.Current.FingerUp(0);
        Host.Step();
    }
}
