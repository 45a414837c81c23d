/*
 * Builds the framework's services and holds them in static properties. defaultRun makes the
 * mediator registry and Initialize makes the rest. Both do nothing once phase is phase_finish, so
 * defaultRun must come before Initialize for MediatorMgr to be set.
 */
using kalvo;
using Kx.Data;
using Kx.Entity;
using Kx.FSM;
using Kx.Loader;
using Kx.Util;

namespace KxCore;

/// <summary>The framework's long-lived services. All are in place once <see cref="phase"/> has reached its end.</summary>
public static class Core
{
    public enum Init_Phase { none, phase_default, phase_finish }

    public static DeviceFSM DevFSM { get; private set; } = null!;
    public static GamePlayFSM GameFSM { get; private set; } = null!;
    public static DataCore DCore { get; private set; } = null!;
    public static MainThreadTasks MainTask { get; private set; } = null!;
    public static AsyncTask ThreadTask { get; private set; } = null!;
    public static MediatorManager MediatorMgr { get; private set; } = null!;
    public static ResLoaderMgr ResLoader { get; private set; } = null!;
    public static DetectHardware hardware { get; private set; } = null!;
    public static Init_Phase phase { get; private set; }

    public static void defaultRun()
    {
        if (phase == Init_Phase.phase_finish)
            return;
        MediatorMgr = new();
        phase = Init_Phase.phase_default;
    }

    public static void Initialize()
    {
        if (phase == Init_Phase.phase_finish)
            return;

        // The class list must be filled before DataCore is first asked for, since its constructor
        // scans the list for model classes and would find none in an empty one. It is emptied
        // again once the services exist.
        iocContainer.initialize();
        DCore = DataCore.Instance;
        DCore.CreateABVersion();
        DevFSM = DeviceFSM.Instance;
        GameFSM = GamePlayFSM.Instance;
        MainTask = MainThreadTasks.Instance;
        ThreadTask = AsyncTask.Instance;
        ResLoader = ResLoaderMgr.Instance;
        iocContainer.deInitialize();
        phase = Init_Phase.phase_finish;

        hardware = new();
        GMS.instance.mobile_type(1);
    }
}
