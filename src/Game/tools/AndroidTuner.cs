/// <summary>The hooks for profiling load times on a phone. Nothing is measured.</summary>
public sealed class AndroidTuner
{
    /// <summary>The place of a loaded scene among those built, or -1 while no scene of that name is loaded.</summary>
    public static int BuildIndexOf(string sceneName) =>
        Scene.Active.Name == sceneName ? Asset.Names<SceneFile>().ToList().IndexOf(sceneName) : -1;

    public void Init()
    {
    }

    public void StartRecordLoadSceneTime(int sceneIndex)
    {
    }

    public void StartRecordLoadResTime()
    {
    }

    public void StopRecordTime()
    {
    }
}
