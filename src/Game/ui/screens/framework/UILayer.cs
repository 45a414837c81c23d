namespace Mirta.Ui;

/// <summary>
/// In drawing order. Every layer but <see cref="Overlay"/> shows one screen at a time. <see cref="Notice"/> is the game's own word
/// to the player, which no toast may replace.
/// </summary>
public enum UILayer : byte { Noraml, Overlay, Popup, Tip, Notice }
