using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>
/// The surface that widgets are shown on. It holds the design size whole, so it is wider or taller than that where the screen is.
/// </summary>
public sealed class WidgetStage : WorldService, IOverlay
{
    private readonly Panel root = new();
    private readonly Painter painter = new();
    private readonly List<IStageAnimation> animations = [];
    private readonly List<IStageAnimation> due = [];
    private readonly StageInput input;

    public WidgetStage()
    {
        input = new(this);
        World.Current.Service<RenderScene>().Overlays.Add(this);
    }

    public static WidgetStage Current => World.Current.Service<WidgetStage>();

    public Vector2 DesignSize { get; set; } = new(1280, 720);

    /// <summary>Screen pixels for one stage unit.</summary>
    public float Scale => MathF.Max(MathF.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y), 0.01f);

    public Vector2 Size => Screen.Size / Scale;

    /// <summary>Always as large as the stage.</summary>
    public Panel Root
    {
        get
        {
            root.Size = Size;
            return root;
        }
    }

    /// <summary>Called when a finger clicks a button, while <see cref="SoundsOn"/> is set.</summary>
    public Action? ButtonSound { get; set; }

    public bool SoundsOn { get; set; } = true;

    int IOverlay.Order => 100;

    /// <summary>From pixels counted from the bottom left.</summary>
    public Vector2 ToStage(Vector2 screenPoint) => new Vector2(screenPoint.X, Screen.Size.Y - screenPoint.Y) / Scale;

    public Vector2 ToScreen(Vector2 stagePoint) => new(stagePoint.X * Scale, Screen.Size.Y - stagePoint.Y * Scale);

    /// <summary>The deepest widget that takes a touch at this point of the screen.</summary>
    public Widget? HitTest(Vector2 screenPoint) => Root.HitTest(ToStage(screenPoint));

    public Widget? HitTest(Touch touch) => touch.BypassesWidgets ? null : HitTest(touch.Position);

    void IOverlay.Draw(OverlayList list)
    {
        painter.Begin(list, Scale);
        Root.Draw(painter);
    }

    internal void Animate(IStageAnimation animation)
    {
        if (!animations.Contains(animation))
            animations.Add(animation);
    }

    protected internal override void InputStep() => input.Handle(InputState.Current);

    protected internal override void AnimationStep()
    {
        due.Clear();
        due.AddRange(animations);
        foreach (IStageAnimation animation in due)
        {
            if (!animation.Advance(Clock.RealDelta))
                animations.Remove(animation);
        }
    }
}
