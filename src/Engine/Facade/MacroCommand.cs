namespace Ridgeline.Engine.Facade;

/// <summary>Makes and executes other commands in the order they were added.</summary>
public abstract class MacroCommand : SimpleCommand
{
    private readonly List<Func<SimpleCommand>> subCommands = [];

    protected MacroCommand() => InitializeMacroCommand();

    public sealed override void Execute(Notification notification) => subCommands.ForEach(create => create().Execute(notification));

    protected abstract void InitializeMacroCommand();

    protected void AddSubCommand(Func<SimpleCommand> create) => subCommands.Add(create);
}
