namespace Ridgeline.Playtest.Bots;

/// <summary>The game logged a problem, got stuck or did not go as it should.</summary>
public sealed class PlaytestException(string message) : Exception(message);
