namespace kalvo;

/// <summary>The lobby; only the first row is used.</summary>
[Table(30)]
public sealed class LobbySceneDefine
{
    public int ID;
    public string SceneName_ = "";
    public int AnimCameraID;
    public List<int> RouteCarIDs = [];
    public float Duration;
}
