namespace Ridgeline.Engine.Facade;

/// <summary>Hears notifications on behalf of a view while it is registered with a <see cref="NotificationHub"/>.</summary>
public abstract class Mediator(string name, SceneObject viewObject)
{
    public string Name { get; } = name;
    public SceneObject ViewObject { get; } = viewObject;

    /// <summary>Asked once, at registration.</summary>
    public virtual string[] ListNotificationInterests() => [];

    public virtual void HandleNotification(Notification notification)
    {
    }

    public virtual void OnRegister()
    {
    }

    public virtual void OnRemove()
    {
    }
}
