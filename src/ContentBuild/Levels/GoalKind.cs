namespace Ridgeline.ContentBuild.Levels;

/// <summary>The kinds of star condition, as a level's source names them.</summary>
public enum GoalKind { Kill = 1, Time, Head, Rescue, Spotted, Bullets, KillSide, KillTarget }
