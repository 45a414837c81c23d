/// <summary>
/// Component without members of its own, recognised on an object by its type.
/// </summary>
public sealed class DeathLaterTriggerScript : Component;
