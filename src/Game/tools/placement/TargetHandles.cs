/*
 * Draws the placement tools and applies what the mouse does to the level's targets. Each GuiStep
 * shows the tools, then the steppers of the picked target, then a tag over each target, and last
 * tests for a press on the scenery. All of these meet in the field picked, and the stage supplies
 * the editor, its camera and new targets.
 */
using Ridgeline.Engine.Physics;

/// <summary>Moves targets with the mouse: a click on a target's tag picks it, and a click on the scenery stands it there.</summary>
[StepOrder(1)]
public sealed class TargetHandles : GuiComponent
{
    private const float FontSize = 14f;
    /// <summary>
    /// One press moves a coordinate, or changes the scale, by this much.
    /// </summary>
    private const float Nudge = 0.1f;
    private const float TagHeight = 2.2f;
    private const float NewTargetDistance = 15f;
    private const float HighestEye = 40f;

    private static readonly Vector2 TagSize = new(16f);

    public PlacementStage Stage = null!;

    /// <summary>The templates that can be added. They must do without a brain, which a new row lacks.</summary>
    public List<string> Props = [];

    /// <summary>
    /// Null while nothing is picked. A tag or a newly added prop sets it, and "Let go" clears it.
    /// </summary>
    private Transform? picked;

    private CameraMoveController Editor => Stage.Editor;
    private Camera View => Editor.Require<Camera>();

    protected override void GuiStep(Gui gui)
    {
        gui.FontSize = FontSize;
        gui.Label($"Level {Editor.mLevelID.ToText()}. WASD flies, the arrows turn, Esc shows the panel that saves.");
        ShowTools(gui);
        if (picked is not null)
            ShowPicked(gui, picked);
        foreach (Transform target in Editor.mTargetGroup.Children)
            ShowTag(gui, target);

        // The editor's panel has been laid out by now, so a click on it does not count.
        if (InputState.Current.FirstPointingTouch is { Phase: TouchPhase.Began } press && !gui.Covers(press.Position) &&
            PhysicsQuery.CastRay(View.RayThrough(press.Position), out RayHit hit))
            picked?.Position = hit.Point;
    }

    private static float Stepped(Gui gui, string name, float value)
    {
        using Gui.Scope row = gui.Row();
        // Both buttons are drawn on each pass; with neither pressed, the value comes back
        // unchanged.
        value += (gui.Button($"{name} -") ? -Nudge : 0f) + (gui.Button($"{name} +") ? Nudge : 0f);
        gui.Label(value.ToText("0.00"));
        return value;
    }

    private void ShowTools(Gui gui)
    {
        using (gui.Row())
        {
            gui.Label("Eye height");
            Editor.personHeight = gui.Slider(Editor.personHeight, 0f, HighestEye);
            if (gui.Button("Group to origin"))
                Editor.mTargetGroup.SetPose(Vector3.Zero, Quaternion.Identity);
        }

        using Gui.Scope row = gui.Row();
        foreach (string template in Props)
        {
            if (!gui.Button($"+ {template}"))
                continue;
            picked = Stage.AddTarget(template);
            // The point is taken in the camera's own space, so the prop appears 15 units ahead
            // wherever the camera looks.
            picked.Position = Editor.Transform.PointToWorld(Vector3.UnitZ * NewTargetDistance);
        }
    }

    private void ShowPicked(Gui gui, Transform target)
    {
        gui.Label($"{target.SceneObject.Name} {target.SceneObject.Require<TargetData>().targetDataID.ToText()}");
        Vector3 place = target.LocalPosition;
        // Arguments are evaluated from left to right, which also lays the rows out as x, y, z.
        target.LocalPosition = new(Stepped(gui, "x", place.X), Stepped(gui, "y", place.Y), Stepped(gui, "z", place.Z));
        float scale = Stepped(gui, "scale", target.LocalScale.X);
        // X stands for the whole scale, and the factor keeps the proportions: (1, 2, 1) stepped to
        // 1.1 becomes (1.1, 2.2, 1.1). A step that would end at 0.05 or below is ignored, so the
        // minus button cannot bring X to zero, by which the next step would divide.
        if (scale > Nudge / 2f)
            target.LocalScale *= scale / target.LocalScale.X;
        if (gui.Button("Let go"))
            picked = null;
    }

    private void ShowTag(Gui gui, Transform target)
    {
        Vector3 point = View.WorldToScreen(target.Position + Vector3.Up * TagHeight);
        // A depth of zero or less lies behind the camera, where the projected point means nothing.
        if (point.Z <= 0f || gui.Covers(point.XY))
            return;
        // Screen points count upwards and the rectangle downwards, hence the flip. On a screen
        // 1080 high, a point at 1000 lands at 80, and the tag's edge 8 above it, at 72.
        Rect area = new(new Vector2(point.X, Screen.Size.Y - point.Y) - TagSize / 2f, TagSize);
        if (gui.Button(area, target == picked ? "●" : (target.SiblingIndex + 1).ToText()))
            picked = target;
    }
}
