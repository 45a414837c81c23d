namespace Ridgeline.Engine.Widgets;

/// <summary>Draws nothing. The siblings that name it as their group follow its visibility, alpha and shift.</summary>
public sealed class GroupWidget : Widget;
