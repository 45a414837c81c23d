/*
 * Stays across scene changes but stops its tasks whenever a scene has loaded.
 */
namespace kalvo;

public sealed class FrameTaskInvokerHolder : Component
{
    protected override void CreateStep()
    {
        SceneObject.KeepAcrossScenes();
        Scene.Loaded += _ => StopAllTasks();
    }
}
