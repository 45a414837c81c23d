/// <summary>One thing that a level asks of a weapon, as the player reads it.</summary>
/// <param name="Value">The recommended figure; empty for a weapon type.</param>
/// <param name="Conjunction">Joins a weapon type to the one before it; otherwise empty.</param>
public sealed record LevelRequirement(string Icon, string Name, string Value, string Conjunction, UITool.LevelAttributeStandardState State);
