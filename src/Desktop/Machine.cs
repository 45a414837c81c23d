using System.Globalization;
using System.Runtime.InteropServices;

namespace Ridgeline.Desktop;

/// <summary>What the game takes from the computer it runs on.</summary>
internal static class Machine
{
    private const char Unreadable = '\uFFFD';

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ridgeline");

    /// <summary>The hardware's figures stay at their defaults, which give every desktop the highest tier.</summary>
    public static SystemFacts Facts(CultureInfo culture)
    {
        SystemFacts facts = new() { OperatingSystem = RuntimeInformation.OSDescription.Replace('-', ' ') };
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
