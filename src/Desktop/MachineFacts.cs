using System.Globalization;

namespace Ridgeline.Desktop;

/// <summary>The computer's facts as the game reads them, for tools that run the game's world in a host of their own.</summary>
public static class MachineFacts
{
    /// <summary>In the invariant culture, whose language and country are the defaults.</summary>
    public static SystemFacts Read() => Machine.Facts(CultureInfo.InvariantCulture);
}
