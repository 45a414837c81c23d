/// <summary>A sign over the target's head, or one at its centre that gives way to an outline while it is aimed at.</summary>
public enum TargetGuideSign { None, UISign, CenterSignOutline }
