/// <summary>Marks the object whose animation prompts the player to collect gold.</summary>
public sealed class GoldPromptAnimation : Component;
