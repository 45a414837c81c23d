/// <summary>Shows the scene objects of the layer "UI" over the picture of each camera that it is stacked on.</summary>
public sealed class StageCamera : Component
{
    public const string ObjectName = "Stage Camera";

    private static Camera? registered;

    public static Camera? Current => registered.IfAlive();

    protected override void EnableStep()
    {
        if (SceneObject.Name != ObjectName)
            return;
        registered = SceneObject.GetOrAdd<Camera>();
        (registered.IsOverlay, registered.Layers) = (true, LayerSet.Of("UI"));
        UITool.HandleUICamera(GlobalDataSource.Instance.sceneCamera);
    }
}
