/// <summary>
/// The shadow choice that TargetManager.Load takes with a level's row.
/// </summary>
public enum ShadowType { NONE, PLANNAR, REALTIME }
