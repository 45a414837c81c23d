namespace SceneReplay.Core;

/// <summary>Names a recorded object, or a behaviour within one.</summary>
public readonly record struct ReplayIdentity(short Value);
