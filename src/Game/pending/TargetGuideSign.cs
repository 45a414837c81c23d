/// <summary>
/// Ways of pointing out a target; None is zero and therefore the default.
/// </summary>
public enum TargetGuideSign { None, UISign, CenterSignOutline }
