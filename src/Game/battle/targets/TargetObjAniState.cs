/// <summary>
/// Names the reactions AnimationPlayer.PlayAnimation chooses between; wait starts none and returns
/// 0.
/// </summary>
public enum TargetObjAniState { idle, reaction, hit, death, wait, move, attack }
