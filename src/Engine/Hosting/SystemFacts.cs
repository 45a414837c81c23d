using System.Globalization;

namespace Ridgeline.Engine;

public enum DeviceKind { Desktop, IPhone = 8, Android = 11 }

/// <summary>What the game may know of the machine. The defaults describe an ordinary desktop.</summary>
public sealed record SystemFacts
{
    public DeviceKind Kind { get; init; }

    /// <summary>Holds no hyphen: the game reads one as the start of a phone's API level.</summary>
    public string OperatingSystem { get; init; } = "Desktop";

    public string DeviceModel { get; init; } = "Desktop";
    public string GraphicsDevice { get; init; } = "Desktop graphics";
    public string GraphicsInterface { get; init; } = "OpenGL 3.3";
    public int MemoryMegabytes { get; init; } = 16384;
    public int GraphicsMemoryMegabytes { get; init; } = 8192;
    public int ProcessorMegahertz { get; init; } = 3600;

    /// <summary>Two lower-case letters.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Two upper-case letters.</summary>
    public string Country { get; init; } = "US";

    /// <summary>The language's name in English, or "Unknown". Chinese is told apart by the country.</summary>
    public string LanguageName => Language switch
    {
        "zh" when Country is "CN" or "SG" => "Chinese Simplified",
        "zh" when Country is "TW" or "HK" or "MO" => "Chinese Traditional",
        _ => LanguageNames.GetValueOrDefault(Language, "Unknown"),
    };

    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian", ["bg"] = "Bulgarian", ["ca"] = "Catalan",
        ["zh"] = "Chinese", ["cs"] = "Czech", ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English", ["et"] = "Estonian",
        ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French", ["de"] = "German", ["el"] = "Greek", ["he"] = "Hebrew",
        ["hi"] = "Hindi", ["hu"] = "Hungarian", ["is"] = "Icelandic", ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese",
        ["ko"] = "Korean", ["lv"] = "Latvian", ["lt"] = "Lithuanian", ["no"] = "Norwegian", ["nb"] = "Norwegian", ["nn"] = "Norwegian",
        ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sr"] = "Serbian", ["hr"] = "Croatian",
        ["sk"] = "Slovak", ["sl"] = "Slovenian", ["es"] = "Spanish", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish",
        ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    /// <summary>How the player writes numbers. Only texts that are shown and never read back use it.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
}
