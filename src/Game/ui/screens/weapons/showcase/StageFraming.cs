/// <summary>Widens its camera's view in a narrow window, where the stage grows taller, to keep the weapon clear of the widgets.</summary>
public sealed class StageFraming : Component
{
    private Camera camera = null!;
    private float designSlope;

    protected override void StartStep()
    {
        camera = SceneObject.GetOrAdd<Camera>();
        designSlope = camera.Slope;
    }

    protected override void LateFrameStep()
    {
        WidgetStage stage = WidgetStage.Current;
        camera.FieldOfView = 2f * MathF.Atan(designSlope * stage.Root.Size.Y / stage.DesignSize.Y) * Scalar.ToDegrees;
    }
}
