/// <summary>
/// Target animation using AnimationPlayer's hit and death results unchanged, with its own type for
/// lookup.
/// </summary>
public sealed class Drop_KongTiaoTargetController : AnimationPlayer;
