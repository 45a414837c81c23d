/// <summary>
/// Keys the effect and sound tables; TargetFx reads Hit texts differently.
/// </summary>
public enum TargetEffStatus { Active, Hit, HitBase, Death }
