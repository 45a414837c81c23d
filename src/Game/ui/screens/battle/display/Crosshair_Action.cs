/// <summary>
/// CrosshairsMonitor.PlayAction responds only to shoot and stand; the others change nothing there.
/// </summary>
public enum Crosshair_Action { idle, pull, shoot, end, stand }
