using KxCore;
using Ridgeline.Engine.Facade;

namespace Kx.Command;

/// <summary>Marks the data ready on the worker thread, and announces that on the main one.</summary>
public sealed class ReadCfgCommand : SimpleCommand
{
    public override void Execute(Notification notification) => Core.ThreadTask.RunAsync(() =>
    {
        Core.DCore.DataReady = true;
        Core.MainTask.QueueOnMainThread(() => AppFacade.Instance.SendNotification(EventsEnum.CONFIG_READ));
    });
}
