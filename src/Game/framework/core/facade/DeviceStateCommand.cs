using Kx.Data;
using Kx.FSM;
using KxCore;
using Ridgeline.Engine.Facade;

namespace Kx.Command;

/// <summary>Stays on as a listener that saves the local user at pause and quit, and then ends the worker thread.</summary>
public sealed class DeviceStateCommand : SimpleCommand, IDeviceState
{
    public override void Execute(Notification notification) => Core.DevFSM.registerStateReceiver(this);

    public void OnPaused(StateParam<DeviceState> param) => Core.DCore.getNetworkProxy<PlayerProxy>()?.asyncSave(null);

    public void OnQuit(StateParam<DeviceState> param) => Core.DCore.getNetworkProxy<PlayerProxy>()?.asyncSave(Core.ThreadTask.Quit);
}
