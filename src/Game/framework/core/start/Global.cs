/*
 * Brings the game up in a fixed order, then forwards pause and quit to the device state machine.
 * CreateStep opens the data folder, sets up event logging and the facade, and begins the install
 * copy; when that ends without an error, Installed loads the tables and sends STARTUP. StartStep
 * begins the online time and loads the splash panel, whose view carries on towards the lobby.
 */
using com.velora;
using kalvo;
using Kx.Data;
using Kx.FSM;
using Kx.Loader;
using KxCore;
using SceneReplay;

/// <summary>Starts the application, and then stays for the whole run. It must be the first component of the first scene.</summary>
public sealed partial class Global : Component
{
    private const int FrameRate = 60;

    /// <summary>The id of the level that is chosen or being played.</summary>
    public static int currLevel { get; set; } = 1;

    /// <summary>The scene that the lobby was entered from.</summary>
    public static string? preScene { get; set; }

    public static AndroidTuner? tuner { get; private set; }

    /// <summary>
    /// A pause or quit that comes before the core has finished starting is not passed to its state
    /// machine.
    /// </summary>
    private static bool HasCore => Core.phase == Core.Init_Phase.phase_finish;

    protected override void CreateStep()
    {
        App.FrameRate = FrameRate;
        App.KeepsScreenAwake = true;
        SceneObject.KeepAcrossScenes();
        Core.defaultRun();
        if (!OpenDataFolder())
        {
            Enabled = false;
            return;
        }

        StartSteps.Run(() =>
        {
            InitContrastTest();
            InitVelora();
            ReadFinished();
        });
        // StartSteps.Run catches faults, so this line is reached even when a step failed.
        Clock.Scale = 1f;
    }

    protected override void StartStep()
    {
        BeginOnlineTime();
        // Created here but initialised later by the splash view, once the device tier is settled
        // and the progress is loaded.
        tuner = new();
        GMS.instance.Init();
        LoadSplashPanel();
    }

    protected override void PauseStep(bool paused)
    {
        if (HasCore)
            Core.DevFSM.handleStateChg(paused ? DeviceState.GamePaused : DeviceState.GameResume);
        // Recording is touched only in a level that is being recorded and is not a replay; a
        // missing data source also ends here.
        if (GlobalDataSource.Instance is not { PlayBackReplay: false, IsInLevel: true, isRecording: true })
            return;
        if (paused)
            ReplayManager.PauseRecording();
        else
            ReplayManager.ResumeRecording();
    }

    protected override void QuitStep()
    {
        if (!HasCore)
            return;
        Core.DevFSM.handleStateChg(DeviceState.GameQuit);
        GMS.instance.LogLevelQuit(currLevel);
    }

    /// <summary>Later saves fail silently, so the player has to learn here that nothing would be kept.</summary>
    private static bool OpenDataFolder()
    {
        try
        {
            // The folder is proved writable first, so a folder that fails the test never reaches
            // the file manager.
            Folders.ProveWritable(DeviceInfo.PersistRootPath);
            LocalIOManager.getInstance(DeviceInfo.PersistRootPath);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            App.Fail(exception is UnusableFileException ? exception.Message : UnusableFile.CannotKeepFiles(DeviceInfo.PersistRootPath));
            return false;
        }
    }

    private static void InitContrastTest() => ContrastTest.Settle();

    private static void InitVelora()
    {
        string group = ContrastTest.StoredGroupText;
        // Both handlers are attached before Init, so an event raised during it is not missed.
        EventAgent.onRemoteConfigFetched += StoreRemoteConfig;
        EventAgent.onUserIdAvailable += _ =>
            VeloraProxy.LogEvent($"groupID_{group}", new Dictionary<string, string> { ["groupID"] = group });
        VeloraProxy.Init();
        VeloraProxy.LogABTesting(group);
    }

    /// <summary>The configuration's arrays arrive as quoted texts.</summary>
    private static void StoreRemoteConfig(string json) => GlobalDataSource.Instance.jsonCfgs =
        Json.Read<GlobalDataSource.RecordingReplay>(json.Replace("\\", "").Replace("\"[", "[").Replace("]\"", "]"));

    private static void LoadSplashPanel()
    {
        if (Scene.Active is not { Name: SceneName.SplashScene } splash)
            return;
        preScene = splash.Name;
        string panel = ContrastTest.IsOperationModelHorizontal ? "UnPack/LoadingPanel_EN_H" : "UnPack/LoadingPanel_EN";
        Core.ResLoader.LoadAsync(panel, null, ResCacheMode.No_Cache | ResCacheMode.Template, null,
            (loaded, _, _) => (loaded as Template)?.Instantiate());
    }

    private void InitFacade()
    {
        AppFacade.Instance.Initialize();
        Core.GameFSM.registerStateReceiver(Get<BGMusic>());
    }

    private void ReadFinished()
    {
        InitFacade();
        CopyOnInstall copy = new();
        // Installed follows whether or not files were copied; Failure is read when the error
        // callback runs, not now.
        copy.ApplicationOn(this, Core.DCore, CopyStart: null, CopyFinished: Installed, NoCopy: Installed,
            CopyError: () => App.Fail(copy.Failure!));
    }

    private void Installed()
    {
        // The guard around CreateStep does not cover later steps of this task, so the table
        // loading gets its own. Predata is initialised before STARTUP goes out to the listeners.
        StartTask(StartSteps.Run(DataManager.Instance.GetTableData(() =>
        {
            GamePredata.Instance.InitData();
            AppFacade.Instance.SendNotification(EventsEnum.STARTUP);
        })));
        // CopyError does not lead here, so after a failed copy this method leaves the stored
        // version alone.
        Preferences.Set(CopyOnInstall.VersionKey, App.Version);
    }
}
