namespace Ridgeline.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static SystemFacts System => World.Current.Platform.System;
    public static bool IsDebug => World.Current.Platform.IsDebug;

    /// <summary>Why the application cannot go on, or null. The host shows it and exits with an error.</summary>
    public static string? Failure => State.Failure;

    public static bool WantsToQuit => State.WantsToQuit;

    /// <summary>Frames a second that the host does not exceed.</summary>
    public static int FrameRate
    {
        get => State.FrameRate;
        set => State.FrameRate = value;
    }

    public static bool KeepsScreenAwake
    {
        get => State.KeepsScreenAwake;
        set => State.KeepsScreenAwake = value;
    }

    private static Requests State => World.Current.Service<Requests>();

    public static string? Setting(string name) => World.Current.Platform.Settings(name);

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => State.WantsToQuit = true;

    /// <summary>Logs the reason, one sentence meant for the player, and stops the application after this frame.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        State.Failure ??= reason;
        Quit();
    }

    private sealed class Requests : WorldService
    {
        public int FrameRate = 60;
        public bool KeepsScreenAwake;
        public bool WantsToQuit;
        public string? Failure;
    }
}
