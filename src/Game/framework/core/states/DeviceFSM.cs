/*
 * Turns a device state into a call on each listener: handleStateChg hands a fresh parameter object
 * and the new state to the relay's Change, and Tell picks the listener method that matches. Global
 * feeds it pause, resume and quit.
 */
namespace Kx.FSM;

/// <summary>Passes on that the application was paused, resumed or quit.</summary>
public sealed class DeviceFSM() : StateRelay<DeviceState, IDeviceState>(DeviceState.None)
{
    public static DeviceFSM Instance => Singleton<DeviceFSM>.Instance;

    public DeviceKind rtPlatform { get; } = App.System.Kind;

    public void handleStateChg(DeviceState NowState) => Change(new(), NowState);

    protected override void Tell(IDeviceState listener, DeviceState state, StateParam<DeviceState> param)
    {
        // None has no handler, so a listener hears nothing of it.
        Action<StateParam<DeviceState>>? handler = state switch
        {
            DeviceState.GameLaunched => listener.OnGameLaunched,
            DeviceState.GamePaused => listener.OnPaused,
            DeviceState.GameResume => listener.OnResume,
            DeviceState.GameQuit => listener.OnQuit,
            _ => null,
        };
        handler?.Invoke(param);
    }
}
