namespace Ridgeline.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, string Trace);

/// <summary>Any thread may write. The host decides where entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message, Environment.StackTrace));

    /// <summary>
    /// Damaged content that reaches here had no caller that could do without it, and nothing read after it could be trusted, so
    /// the running application stops. The damage is what is logged, whatever call it came through.
    /// </summary>
    public static void Error(Exception exception)
    {
        DamagedContentException? damaged = DamagedContentException.Within(exception);
        Exception told = damaged ?? exception;
        Written?.Invoke(new(LogLevel.Error, $"{told.GetType().Name}: {told.Message}", exception.ToString()));
        if (damaged is not null && World.Running is not null)
            App.Fail(ContentPack.DamagedSentence);
    }

    /// <summary>Runs a callback from game code; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
