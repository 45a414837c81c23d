/// <summary>
/// Component that adds no members, so its type alone tells code what it is attached to.
/// </summary>
public sealed class AutoHandlePositionHandleData : Component;
