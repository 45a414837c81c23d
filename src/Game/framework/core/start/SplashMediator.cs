using kalvo;
using Kx.Loader;
using KxCore;
using Ridgeline.Engine.Facade;

/// <summary>Lets the splash view enter the lobby once the data is ready.</summary>
public sealed class SplashMediator : Mediator
{
    private readonly SplashView splash;

    public SplashMediator(string name, SceneObject viewObject) : base(name, viewObject)
    {
        splash = viewObject.Require<SplashView>();
        splash.login = () => Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Template, null, null);
        MessageBus.Broadcast("UI_OPEN", UIEnum.Splash);
    }

    public override string[] ListNotificationInterests() => [EventsEnum.CONFIG_READ];

    public override void HandleNotification(Notification notification)
    {
        splash.SwitchBtnState();
        MessageBus.Broadcast("UI_OPEN", UIEnum.Start);
        VersionUpgradeAdapter.CheckWeapons();
    }

    /// <summary>For a mediator that comes too late to hear the notification.</summary>
    public override void OnRegister()
    {
        if (Core.phase == Core.Init_Phase.phase_finish && Core.DCore.DataReady)
            splash.SwitchBtnState();
    }
}
