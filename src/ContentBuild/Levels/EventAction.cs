namespace Ridgeline.ContentBuild.Levels;

/// <summary>The actions that the game can finish, as a level's source names them.</summary>
public enum EventAction { Open = 1, Movie = 3, Send, Run }
