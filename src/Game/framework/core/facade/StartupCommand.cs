/*
 * Adds two sub-commands, one to announce that the data is ready, one to listen for pause and quit.
 */
using Ridgeline.Engine.Facade;

namespace Kx.Command;

public sealed class StartupCommand : MacroCommand
{
    protected override void InitializeMacroCommand()
    {
        AddSubCommand(() => new ReadCfgCommand());
        AddSubCommand(() => new DeviceStateCommand());
    }
}
