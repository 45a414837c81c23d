namespace Ridgeline.Desktop;

/// <summary>The program cannot start on this machine. The message is one sentence meant for the player.</summary>
public sealed class StartException(string reason) : Exception(reason);
