namespace Kx.FSM;

public enum DeviceState { None = 1, GameLaunched, GamePaused, GameResume, GameQuit }

/// <summary>A listener of the <see cref="DeviceFSM"/>. It implements only what it cares about.</summary>
public interface IDeviceState
{
    void OnGameLaunched(StateParam<DeviceState> param)
    {
    }

    void OnPaused(StateParam<DeviceState> param)
    {
    }

    void OnResume(StateParam<DeviceState> param)
    {
    }

    void OnQuit(StateParam<DeviceState> param)
    {
    }
}
