/*
 * Stands in for the platform behind the statistics and advertisement code, so tests can compare
 * what was sent as plain text. CallStatic formats a call and adds it to Calls, and tests either
 * read that list or empty it with TakeCalls between steps.
 */
using com.velora;

namespace Ridgeline.Tests.Services;

/// <summary>A platform that notes each call as "method(arguments)", with maps as "{key=value,...}".</summary>
public sealed class RecordedBridge : INativePlatform
{
    public List<string> Calls { get; } = [];
    public string Device { get; set; } = "TEST";
    public bool IsAdReady { get; set; }
    public object Activity => "activity";

    public object? CallStatic(string className, string method, object?[] arguments)
    {
        // Answered before the recording, so asking for readiness leaves no entry in Calls.
        if (method == "isRewardedAdReady")
            return IsAdReady;
        Calls.Add($"{method}({string.Join(' ', arguments.Select(Describe))})");
        return method == "getFieldValue" ? "view" : null;
    }

    public object? ReadStatic(string className, string field) => Device;

    public string[] TakeCalls()
    {
        // Copied before the clear, or the caller would get an empty array.
        string[] taken = [.. Calls];
        Calls.Clear();
        return taken;
    }

    /// <summary>The first argument of each call since the last take.</summary>
    public string[] TakeEventNames() => [.. TakeCalls().Select(call => call.Split('(', ' ', ')')[1])];

    private static string Describe(object? argument) => argument is Dictionary<string, string> map
        ? $"{{{string.Join(',', map.Select(entry => $"{entry.Key}={entry.Value}"))}}}"
        : $"{argument}";
}
