using System.Globalization;
using System.Runtime.InteropServices;
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop;

/// <summary>What the game takes from the computer it runs on.</summary>
internal static class Machine
{
    private const char Unreadable = '\uFFFD';

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ridgeline");

    /// <summary>The facts of this computer, with the graphics driver's as a hidden window's context gives them.</summary>
    public static SystemFacts Facts(CultureInfo culture) => Facts(culture, HiddenWindowDriver(), Log.Info);

    /// <param name="driver">What the context that the game draws with says of its driver; null where there is none.</param>
    /// <param name="tell">Hears which facts were read, and which were not.</param>
    public static SystemFacts Facts(CultureInfo culture, DriverReport? driver, Action<string> tell)
    {
        SystemFacts basis = new() { OperatingSystem = RuntimeInformation.OSDescription.Replace('-', ' ') };
        (SystemFacts facts, List<string> defaulted) =
            HardwareFacts.Read(basis, driver, ReadSystemFile, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);
        tell($"The machine: {facts.GraphicsInterface}, graphics device '{facts.GraphicsDevice}' " +
            $"with {facts.GraphicsMemoryMegabytes} MB, {facts.MemoryMegabytes} MB of memory, {facts.ProcessorMegahertz} MHz, " +
            $"model '{facts.DeviceModel}'.");
        if (defaulted.Count > 0)
        {
            string stands = defaulted.Count == 1 ? "its default stands" : "their defaults stand";
            tell($"The machine does not tell {string.Join(", ", defaulted)}; {stands}.");
        }

        string[] parts = culture.Name.Split('-');
        return facts with
        {
            Language = parts[0].Length == 2 ? parts[0] : facts.Language,
            Country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? facts.Country,
            Culture = CultureInfo.ReadOnly(culture),
        };
    }

    public static string? Setting(string name) => Environment.GetEnvironmentVariable($"RIDGELINE_{name}");

    /// <summary>Makes the folder if need be, proves that it can be written to, and gives its full path.</summary>
    public static string PrepareDataFolder(string folder)
    {
        try
        {
            // A name that is not UTF-8 reaches the program with its bad bytes replaced, which names another folder beside it.
            if (Path.GetFullPath(folder) is var fullPath && fullPath.Contains(Unreadable, StringComparison.Ordinal))
            {
                throw new StartException($"Ridgeline cannot use the data folder '{fullPath.Replace(Unreadable, '?')}', since its name " +
                    "is not UTF-8 text; rename the folder or choose another with --data.");
            }

            Folders.ProveWritable(folder);
            return Path.GetFullPath(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Ridgeline cannot write to its data folder '{folder}'; choose another with --data.");
        }
    }

    private static DriverReport? HiddenWindowDriver()
    {
        try
        {
            using GlWindow window = new(1, 1, SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN, GlWindow.DesktopDrivers);
            return window.Driver;
        }
        catch (StartException)
        {
            return null;
        }
    }

    private static string? ReadSystemFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static ContentPack OpenContent()
    {
        try
        {
            return ContentPack.OpenShipped();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartException($"Ridgeline cannot read its file {ContentPack.FileName}; build or install the game again.");
        }
    }
}
