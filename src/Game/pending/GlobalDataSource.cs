public sealed class GlobalDataSource : Mirta.SingleDataClass<GlobalDataSource>
{
    public bool IsInLevel { get; set; }
    public int currentLevelID { get; set; }
    public Camera? sceneCamera { get; set; }

    public void LoadLobbyScene(Action<string, float>? progress, Action<string>? done)
    {
    }

    public void OnLoadSceneComplete(string sceneName)
    {
    }

    public void SwitchLoadScene(string name, Action? then)
    {
    }

    public void PlayMainBGMusic()
    {
    }
}
