/// <summary>
/// Component marking a tip element by type, with no members of its own.
/// </summary>
public sealed class UITips : Component;
