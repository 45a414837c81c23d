namespace Kx.FSM;

/// <summary>The payload of a scene change: the scene that is left and the one that is entered.</summary>
public sealed record LevelChanged(string curLevel, string targetLevel);
