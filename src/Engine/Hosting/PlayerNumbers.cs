namespace Ridgeline.Engine;

/// <summary>Numbers written as the player writes them. A text that is parsed again goes through <see cref="Numbers"/>.</summary>
public static class PlayerNumbers
{
    /// <summary>Seven significant digits unless a format says otherwise.</summary>
    public static string ToPlayerText(this float value, string format = "G7") => value.ToString(format, App.System.Culture);

    public static string ToPlayerText(this int value) => value.ToString(App.System.Culture);
}
