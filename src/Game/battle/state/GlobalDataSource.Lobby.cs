/*
 * Loads scenes and runs the lobby. SwitchLoadScene lets one load run at a time, while
 * LoadLobbyScene picks a row by lobbySceneIndex, loads its scene and has InitLobbyScene build the
 * camera, place the cars and start the timer. UpdateLobbySceneDuring then advances that timer
 * until the row's duration is reached. OnLoadSceneComplete needs InitLobbyScene to have run if it
 * is to hand the new sceneCamera to the interface.
 */
using Ridgeline.Engine.Storage;
using kalvo;
using Kx.Loader;
using KxCore;

public sealed partial class GlobalDataSource
{
    private const string MissingLobbyText =
        "The lobby could not be opened, as part of it is missing from the game's files; installing the game again should mend it.";

    /// <summary>
    /// Not null only while a switch is loading, which is how SwitchLoadScene knows to turn another
    /// one down.
    /// </summary>
    private SceneLoad? s_asyncLoad;

    /// <summary>A position in the list of lobby rows, not an id.</summary>
    public int lobbySceneIndex { get; set; }

    public LobbySceneDefine? lobbySceneDefine { get; private set; }
    public float lobbySceneDuring { get; private set; }
    public bool isSceneTimer { get; private set; }
    public Camera? sceneCamera { get; set; }

    /// <summary>Ignored, <paramref name="then"/> included, while an earlier switch is still loading.</summary>
    public void SwitchLoadScene(string name, Action? then)
    {
        if (Scene.Active.Name == name)
        {
            then?.Invoke();
        }
        else if (s_asyncLoad is null)
        {
            s_asyncLoad = Scene.Load(name);
            FrameTaskProvider.Instance.StartTask(Follow(s_asyncLoad));
        }

        IEnumerator<Wait> Follow(SceneLoad load)
        {
            yield return load;
            // Cleared before the callback runs, so that the callback can itself start another
            // switch.
            s_asyncLoad = null;
            then?.Invoke();
        }
    }

    public void LoadLobbyScene(Action<string, float>? progress, Action<string>? done)
    {
        // An index outside the list gives null, and the method then ends without calling progress
        // or done.
        lobbySceneDefine = Tables.LobbyScene.ElementAtOrDefault(lobbySceneIndex);
        if (lobbySceneDefine is null)
            return;
        Core.ResLoader.LoadSceneAsync(lobbySceneDefine.SceneName_, ResCacheMode.Template, progress, sceneName =>
        {
            // Runs before done, so the caller finds the camera and the timer ready.
            InitLobbyScene();
            done?.Invoke(sceneName);
        }, _ => StorageNotices.Tell("lobby", MissingLobbyText));
    }

    /// <summary>Sets the lobby's camera and traffic going.</summary>
    public void InitLobbyScene()
    {
        // Without a lobby row or its camera row nothing is set up, and the timer is not started.
        if (lobbySceneDefine is not { } lobby || Tables.GetStoryMovieCameraByID(lobby.AnimCameraID) is not { } shot)
            return;
        shot.LookAtType = 0;
        shot.AutoDestroy = 0;
        sceneCamera = new SceneObject("SceneCamera").Add<Camera>();
        CameraAnimManager.Instance.CreateCamera(shot, sceneCamera, ignorTimeScale: false, showDark: false);
        foreach (int routeId in lobby.RouteCarIDs)
        {
            // A route needs both a car row and a path row under the same id; otherwise it is
            // skipped.
            if (Tables.GetRouteCarByID(routeId) is { } cars && Tables.GetRoutePathByID(routeId) is not null)
                RouteCars.Place(cars, parent: null);
        }

        lobbySceneDuring = 0f;
        isSceneTimer = true;
    }

    public void UpdateLobbySceneDuring()
    {
        if (!isSceneTimer)
            return;
        lobbySceneDuring += Clock.Delta;
        // With a duration of 30, going from 29.9 to 30.1 stops the timer. A missing row compares
        // as false and stops it too.
        isSceneTimer = lobbySceneDuring < lobbySceneDefine?.Duration;
    }

    public void OnLoadSceneComplete(string sceneName)
    {
        RestoreLobbyPacks();
        Screens.OpenController(UITag.MainUI, isPush: false);
        Screens.OpenController(UITag.Main_Title, isPush: false);
        UITool.HandleUICamera(sceneCamera);
    }

    internal static void RestoreLobbyPacks()
    {
        UITool.RemovePack(UIPackType.BattlePck);
        UITool.RemovePack(UIPackType.TimeLimitedActivitiesPck);
        UITool.LoadPack(UIPackType.MainInterfacePck);
    }
}
