using kalvo;
using KxCore;
using Mirta;
using Mirta.GameData;

/// <summary>Brings up everything that needs the tables, then leaves for the lobby or, on a first login, for the first level.</summary>
public sealed class SplashView : Component
{
    private const int FirstChapter = 1;

    public enum LoginState { None, ReadCfgFinish }

    public Action? login { get; set; }
    public PerformanceTest? performance { get; private set; }
    public LoginState state { get; private set; }
    public bool createdQuitView { get; private set; }

    public void SwitchBtnState()
    {
        state = LoginState.ReadCfgFinish;
        foreach (AudioManager.AudioBusType bus in Enum.GetValues<AudioManager.AudioBusType>())
        {
            if (Player.instance.GetMuteByAudioBusType(bus))
                GlobalDataSource.Instance.SetMuteByAudioBusType(bus, mute: true);
        }

        AudioManager.PlayAudio(BGMusic.TitleTrack, isBG: true);
        // The lobby is on its way by now, so a fault in handing over what an earlier run held no longer stops the start.
        if (StartSteps.Run(LoadLobby))
            UIManager.HandleTempCurrency();
    }

    /// <summary>The splash has no button to enable.</summary>
    public void SwitchBtnEnable()
    {
    }

    /// <summary>Takes the tier of a known device from the table.</summary>
    public static void CheckMobileScore()
    {
        MobileInfoDefine? known = DataManager.Instance.csvData.MobileInfo
            .Find(row => row.mobileName == App.System.DeviceModel || row.gpuName == App.System.GraphicsDevice);
        if (known is not null && Core.hardware.AllowedModify)
            Core.hardware.ModifyPerformance_net(known.mobileType);
    }

    // Not in the create step: the camera comes after this view in the scene.
    protected override void StartStep() => performance = Camera.Main?.Get<PerformanceTest>();

    private static void LoadLobby()
    {
        UITool.InitUI();
        Options_Control.ApplyMuteToInterface();
        Player.instance.country = SoilderUtils.GetCountryCode();
        GlobalDataSource.Instance.InitAnimToIndexDict();
        SettleDeviceTier();
        bool firstLogin = Player.instance.IsFirstLogin;
        Mirta.Utils.CreatUICanvas();
        LoadProgress();
        Global.tuner?.Init();
        Global.recordOnlineTime = true;

        if (App.Setting(ToolScenes.Setting) is { } tool)
            ToolScenes.Open(tool);
        else if (firstLogin && Player.instance.s_primaryMaxLevel <= 0)
            EnterFirstLevel();
        else
            EnterLobby();
    }

    private static void SettleDeviceTier()
    {
        CheckMobileScore();
        GMS.instance.mobile_type(3);
        Core.hardware.SettingByPerformance();
        Log.Info($"The device tier is {Core.hardware.performance}, which draws at quality level {Screen.Quality}.");
    }

    private static void LoadProgress()
    {
        Player.instance.DataReset();
        Player.instance.UpdatePrimaryMaxLevel();
        DataCentre.Instance.StartLoad();
        DataCentre.Instance.InitGlobalTimer();
    }

    private static void EnterLobby()
    {
        Player player = Player.instance;
        if (!player.IsSecondDayLogin && !kalvo.Utils.IsSameDay(player.FirstLoginTime))
        {
            player.OnSecondDayLogin();
            GMS.instance.LogSecondDayLogin();
        }

        GlobalDataSource.Instance.LoadLobbyScene(null, GlobalDataSource.Instance.OnLoadSceneComplete);
    }

    private static void EnterFirstLevel()
    {
        OpenLoadingScreen();
        GlobalDataSource.Instance.IsInLevel = true;
        DataCentre.Instance.chapterId = FirstChapter;
        DataCentre.Instance.modeLevelType = Type_ModelLevel.Primary;

        // Asking for the chapter builds its entry, which entering the level relies on.
        DataCentre.Instance.selectLevelData.GetChapterById(FirstChapter);
        // Only a beginner is lent the trial weapon; a record that already holds one, edited or damaged, brings its own.
        if (!DataCentre.Instance.IsBeginner)
            WeaponAttributeData.instance.RegisteredWeaponInfo(DataCentre.Instance.equipmentWeaponID);
        MessageBus.Broadcast("ENTER_LEVEL", DataManager.Instance.csvData.GetChapterByID(FirstChapter)!.PrimaryLevelIDs[0]);

        Player.instance.OnFirstLogin();
        GMS.instance.LogFirstLogin();
    }

    private static void OpenLoadingScreen()
    {
        UITool.LoadPack(UIPackType.LoadingPck);
        DataCentre.Instance.loadingData = new()
        {
            overAction = () =>
            {
                StaticObjectManager.CanAllowSceneActivation();
                UITool.LoadPack(UIPackType.BattlePck);
            },
        };
        UiMainController.Root.OpenController(UITag.Loading, isPush: false);
    }
}
