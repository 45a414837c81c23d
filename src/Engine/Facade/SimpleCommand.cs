namespace Ridgeline.Engine.Facade;

/// <summary>Work that a notification sets off. Every notification gets a new command.</summary>
public abstract class SimpleCommand
{
    public abstract void Execute(Notification notification);
}
