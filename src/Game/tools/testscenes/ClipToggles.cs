/// <summary>A column of toggles, one per clip, of which at most one is on.</summary>
public static class ClipToggles
{
    public const float RowHeight = 30f;

    /// <summary>The first of a group starts on.</summary>
    public static CanvasToggle Add(Template toggle, Transform group, string label, int index)
    {
        SceneObject made = toggle.Instantiate(group);
        made.SetActive(true);
        made.Transform.LocalPosition = new(0f, index * -RowHeight, 0f);
        made.GetInTree<CanvasText>()!.Text = label;
        Fit(group, index);
        CanvasToggle control = made.Require<CanvasToggle>();
        control.IsOn = index == 0;
        control.Changed += isOn =>
        {
            if (isOn)
                Each(group).Where(other => other != control).ToList().ForEach(other => other.IsOn = false);
        };
        return control;
    }

    /// <summary>The label of the first toggle that is on; "" when none is.</summary>
    public static string Selected(Transform group) => Each(group).FirstOrDefault(toggle => toggle.IsOn)?.SceneObject.GetInTree<CanvasText>()?.Text ?? "";

    /// <summary>A column inside a scroll area makes the area's content tall enough to scroll to its last row.</summary>
    private static void Fit(Transform group, int index)
    {
        if (group.Parent?.SceneObject is not { } content || content.Get<CanvasRect>() is not { } rect || content.Get<CanvasScrollArea>() is not null
            || content.GetUpward<CanvasScrollArea>() is null)
            return;
        float bottom = -group.LocalPosition.Y + (index + 1) * RowHeight;
        rect.ExtraSize = rect.ExtraSize with { Y = MathF.Max(rect.ExtraSize.Y, bottom) };
    }

    private static IEnumerable<CanvasToggle> Each(Transform group) =>
        group.Children.Select(child => child.SceneObject.Get<CanvasToggle>()).OfType<CanvasToggle>();
}
