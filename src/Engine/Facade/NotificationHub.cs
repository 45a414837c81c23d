namespace Ridgeline.Engine.Facade;

/// <summary>Delivers notifications by name, inside the call: first to the name's command, then to the interested mediators.</summary>
public class NotificationHub
{
    private readonly Dictionary<string, Func<SimpleCommand>> commands = [];
    private readonly OrderedDictionary<string, Subscriber> subscribers = [];

    public void RegisterCommand(string notificationName, Func<SimpleCommand> create) => commands[notificationName] = create;

    /// <summary>An earlier mediator of the same name is removed first.</summary>
    public void RegisterMediator(Mediator mediator)
    {
        RemoveMediator(mediator.Name);
        subscribers[mediator.Name] = new(mediator, mediator.ListNotificationInterests());
        mediator.OnRegister();
    }

    public Mediator? FindMediator(string name) => subscribers.GetValueOrDefault(name)?.Mediator;

    public void RemoveMediator(string name)
    {
        if (subscribers.Remove(name, out Subscriber? removed))
            removed.Mediator.OnRemove();
    }

    /// <summary>A mediator that is registered or removed meanwhile does not hear it.</summary>
    public void SendNotification(string name, object? body = null, string? type = null)
    {
        Notification notification = new(name, body, type);
        Subscriber[] interested = [.. subscribers.Values.Where(subscriber => subscriber.Interests.Contains(name))];
        commands.GetValueOrDefault(name)?.Invoke().Execute(notification);
        foreach (Subscriber subscriber in interested.Where(subscribers.ContainsValue))
            subscriber.Mediator.HandleNotification(notification);
    }

    private sealed record Subscriber(Mediator Mediator, string[] Interests);
}
