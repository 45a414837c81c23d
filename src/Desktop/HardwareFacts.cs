using System.Globalization;
using System.Text.RegularExpressions;
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop;

/// <summary>
/// The hardware's figures, from the graphics driver and from the system's own files. A figure that neither gives keeps its
/// default, and is named among the defaulted.
/// </summary>
public static partial class HardwareFacts
{
    public const string MemoryFile = "/proc/meminfo";
    public const string ProcessorFile = "/proc/cpuinfo";
    public const string HighestFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    public const string ProductFile = "/sys/class/dmi/id/product_name";

    private const int KilobytesPerMegabyte = 1024;

    /// <summary>Renderers that draw on the processor, by words of their names, which the driver need not say otherwise.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader"];

    /// <param name="read">The text of a system file, or null where it is absent or cannot be read.</param>
    /// <param name="memoryBytes">The memory that the runtime sees, for a system without the memory file; null where unknown.</param>
    public static (SystemFacts Facts, List<string> Defaulted) Read(
        SystemFacts basis, DriverReport? driver, Func<string, string?> read, long? memoryBytes = null)
    {
        List<string> defaulted = [];
        int? memory = MemoryMegabytes(read(MemoryFile)) ?? (memoryBytes > 0 ? (int)(memoryBytes.Value / (1024 * 1024)) : null);
        int? megahertz = HighestMegahertz(read(HighestFrequencyFile)) ?? ProcessorMegahertz(read(ProcessorFile));
        string? model = read(ProductFile)?.Trim() is { Length: > 0 } product ? product : null;
        SystemFacts facts = basis with
        {
            GraphicsInterface = Given(
                driver is { } told ? InterfaceName(told.Version) : null, basis.GraphicsInterface, "the graphics interface"),
            GraphicsDevice = Given(
                driver?.Renderer is { Length: > 0 } renderer ? renderer : null, basis.GraphicsDevice, "the graphics device"),
            GraphicsMemoryMegabytes = GivenFigure(
                driver is { } report ? GraphicsMemory(report) : null, basis.GraphicsMemoryMegabytes, "the graphics memory"),
            MemoryMegabytes = GivenFigure(memory, basis.MemoryMegabytes, "the memory"),
            ProcessorMegahertz = GivenFigure(megahertz, basis.ProcessorMegahertz, "the processor's frequency"),
            DeviceModel = Given(model, basis.DeviceModel, "the device model"),
        };
        return (facts, defaulted);

        string Given(string? value, string fallback, string name) => value ?? Defaulted(fallback, name);

        int GivenFigure(int? value, int fallback, string name) => value ?? Defaulted(fallback, name);

        T Defaulted<T>(T fallback, string name)
        {
            defaulted.Add(name);
            return fallback;
        }
    }

    /// <summary>"OpenGL 4.5" for a desktop version text of "4.5 (Core Profile) ...", "OpenGL ES 3.2" for "OpenGL ES 3.2 ...".</summary>
    public static string? InterfaceName(string version) => VersionText().Match(version) is { Success: true } match
        ? $"OpenGL {(match.Groups["es"].Success ? "ES " : "")}{match.Groups["number"].Value}"
        : null;

    /// <summary>A renderer that is not accelerated has no memory of its own. Null where neither the driver nor the name tells.</summary>
    public static int? GraphicsMemory(DriverReport driver)
    {
        if (driver.IsAccelerated == false || IsSoftware(driver.Renderer))
            return 0;
        return driver.MemoryMegabytes;
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static int? MemoryMegabytes(string? memoryFile) =>
        memoryFile is not null && MemoryTotal().Match(memoryFile) is { Success: true } match
            && long.TryParse(match.Groups["kilobytes"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out long kilobytes)
            ? (int)Math.Min(kilobytes / KilobytesPerMegabyte, int.MaxValue)
            : null;

    /// <summary>The frequency file holds kilohertz.</summary>
    private static int? HighestMegahertz(string? frequencyFile) =>
        int.TryParse(frequencyFile?.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int kilohertz) && kilohertz > 0
            ? kilohertz / 1000
            : null;

    /// <summary>
    /// The fastest core's present clock, else the rated clock in the processor's name; a processor that idles may show a present
    /// clock well below its rating, so the rating wins where it is higher.
    /// </summary>
    private static int? ProcessorMegahertz(string? processorFile)
    {
        if (processorFile is null)
            return null;
        double present = ProcessorClock().Matches(processorFile)
            .Select(match => Numbers.TryParseFloat(match.Groups["megahertz"].Value, out float megahertz) ? megahertz : 0)
            .DefaultIfEmpty(0f).Max();
        double rated = RatedClock().Matches(processorFile)
            .Select(match => Numbers.TryParseFloat(match.Groups["gigahertz"].Value, out float gigahertz) ? 1000 * gigahertz : 0)
            .DefaultIfEmpty(0f).Max();
        double megahertz = Math.Max(present, rated);
        return megahertz >= 1 ? (int)Math.Round(megahertz) : null;
    }

    [GeneratedRegex(@"^(?<es>OpenGL ES )?(?<number>\d+\.\d+)")]
    private static partial Regex VersionText();

    [GeneratedRegex(@"^MemTotal:\s*(?<kilobytes>\d+)\s*kB", RegexOptions.Multiline)]
    private static partial Regex MemoryTotal();

    [GeneratedRegex(@"^cpu MHz\s*:\s*(?<megahertz>\d+(\.\d+)?)", RegexOptions.Multiline)]
    private static partial Regex ProcessorClock();

    [GeneratedRegex(@"^model name\s*:.*@\s*(?<gigahertz>\d+(\.\d+)?)\s*GHz", RegexOptions.Multiline)]
    private static partial Regex RatedClock();
}
