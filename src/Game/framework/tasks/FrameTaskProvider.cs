/// <summary>Hosts the loader's frame tasks, so that a load survives the scene change it causes.</summary>
public sealed class FrameTaskProvider : ComponentSingleton<FrameTaskProvider>
{
    protected override void OnAwake() => JoinGlobalObject();
}
