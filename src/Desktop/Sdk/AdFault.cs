namespace Ridgeline.Desktop.Sdk;

/// <summary>The ways in which a real SDK lets a game down, for the stand-in to act out.</summary>
public enum AdFault { None, FailsToShow, NeverReady, NotInitialised }
