/// <summary>
/// A component that adds no fields or behaviour of its own.
/// </summary>
public sealed class EngineDistance : Component;
