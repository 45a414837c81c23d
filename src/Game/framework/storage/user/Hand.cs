/// <summary>
/// Tells the two hands apart; LocalUser reports one of them.
/// </summary>
public enum Hand { LeftHand, RightHand }
