/// <summary>Turns an animation event into a broadcast.</summary>
public sealed class AnimationEventScript_Message : Component
{
    public EventType eventType;

    public enum EventType { SetCameraFov }

    public void Send() => MessageBus.Broadcast(eventType == EventType.SetCameraFov ? "SetCameraFov" : "");
}
