using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ridgeline.Desktop.Sdk;

/// <summary>
/// One JSON line for each statistics call, written inside the call. A full file replaces the one full file before it. A link in the
/// file's place is replaced by a file, so that the lines never land outside the data folder.
/// </summary>
public sealed class StatisticsFile(string folder, long maxBytes = 1 << 20)
{
    public const string FileName = "statistics.jsonl";
    public const string OlderFileName = "statistics.older.jsonl";

    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly string path = Path.Combine(folder, FileName);

    public void Append(string call, object?[] arguments)
    {
        // The serialiser escapes everything beyond ASCII, so the line has one byte for each character.
        string line = JsonSerializer.Serialize(new { time = Clock.UtcNow, call, arguments }, Options) + "\n";
        try
        {
            if (new FileInfo(path) is { Exists: true, LinkTarget: null } file && file.Length + line.Length > maxBytes)
                file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
            SafeFile.Append(path, System.Text.Encoding.ASCII.GetBytes(line));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Info($"A statistics line was dropped: {exception.Message}");
        }
    }
}
