/// <summary>
/// Target animation that keeps the base behaviour: hit returns 0 and death returns deathHideDelay.
/// </summary>
public sealed class Drop_GuangGaoPaiController : AnimationPlayer;
