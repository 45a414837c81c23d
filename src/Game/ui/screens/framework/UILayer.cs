namespace Mirta.Ui;

/// <summary>In drawing order. Every layer but <see cref="Overlay"/> shows one screen at a time.</summary>
public enum UILayer : byte { Noraml, Overlay, Popup, Tip }
