namespace Ridgeline.ContentBuild.Levels;

/// <summary>The triggers that the game fires, as a level's source names them.</summary>
public enum EventTrigger { Won = 0, BeforeWave = 4, AtWave, AllDead, Dead, Scared }
