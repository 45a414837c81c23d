/// <summary>
/// Spreading explosion as an AnimationPlayer, so target code can treat it like other animated
/// targets.
/// </summary>
public sealed class ExplodSpreadEffect : AnimationPlayer;
