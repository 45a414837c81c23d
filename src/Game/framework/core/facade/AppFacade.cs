using Kx.Command;
using Ridgeline.Engine.Facade;

namespace KxCore;

/// <summary>The application's hub of commands and mediators. Main thread only.</summary>
public sealed class AppFacade : NotificationHub
{
    public static AppFacade Instance => Singleton<AppFacade>.Instance;

    public void Initialize()
    {
        Core.Initialize();
        RegisterCommand(EventsEnum.STARTUP, () => new StartupCommand());
    }
}
