/// <summary>
/// TargetRendererChange casts shadows for Hard_Shadow and Soft_Shadow alike, not for
/// Disable_Shadow.
/// </summary>
public enum Shadow_Feature { Disable_Shadow, Hard_Shadow, Soft_Shadow }
