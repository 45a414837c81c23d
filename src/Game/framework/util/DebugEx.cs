/*
 * Wraps messages in a colour tag and passes them to the engine's log at info, warning or error
 * level. The coloured overloads build their text through Tinted, which appends the context through
 * Naming; exceptions are logged without a colour.
 */
namespace Kx.Util;

using EngineLog = Ridgeline.Engine.Log;

/// <summary>Writes to the log with a colour for the debug console.</summary>
public static class DebugEx
{
    public static void Log(string message, string color) => EngineLog.Info(Tinted(message, color));

    public static void Log(object message, Destructible? context, string color) => EngineLog.Info(Tinted(message, color, context));

    public static void LogWarning(object message, string color) => EngineLog.Warning(Tinted(message, color));

    public static void LogWarning(object message, Destructible? context, string color) =>
        EngineLog.Warning(Tinted(message, color, context));

    public static void LogError(string message, string color) => EngineLog.Error(Tinted(message, color));

    public static void LogError(object message, Destructible? context, string color) => EngineLog.Error(Tinted(message, color, context));

    public static void LogException(Exception exception) => EngineLog.Error(exception);

    /// <summary>
    /// The context goes into the text itself, behind the exception's own.
    /// </summary>
    public static void LogException(Exception exception, Destructible? context) => EngineLog.Error($"{exception}{Naming(context)}");

    public static void Break() => System.Diagnostics.Debugger.Break();

    /// <summary>Draws nothing: the game has no overlay for debugging lines.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Colour? color = null, float duration = 0f, bool depthTest = true)
    {
    }

    /// <summary>
    /// The context follows the closing tag and so stays uncoloured: "Hit" in red with a context
    /// that prints as Door gives &lt;color=red&gt;Hit&lt;/color&gt; (Door).
    /// </summary>
    private static string Tinted(object message, string color, Destructible? context = null) =>
        $"<color={color}>{message}</color>{Naming(context)}";

    /// <summary>
    /// Empty without a context, so a message that has none gets no trailing space or brackets.
    /// </summary>
    private static string Naming(Destructible? context) => context is null ? "" : $" ({context})";
}
