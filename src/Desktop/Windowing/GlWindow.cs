using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Ridgeline";

    /// <summary>Read by the window library, and stronger than the choice that the game makes.</summary>
    private const string VideoDriverVariable = "SDL_VIDEO_DRIVER";

    private readonly SDL_GLContextState* context;

    /// <summary>The drivers are the video systems to try, in order and with commas between; null leaves the choice to the system.</summary>
    public GlWindow(int width, int height, SDL_WindowFlags flags, string? drivers)
    {
        // The host runs the quit steps on a signal, and the adapter alone decides what a mouse or a finger stands for.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException(NoVideoReason());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartException($"Ridgeline needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Driver = DriverReport.Read(Gl, Handle);
    }

    /// <summary>
    /// The video systems that a window on the player's desktop may use. Wayland is left out where no compositor can be named,
    /// since its library would only print a complaint of its own before the game could say what is missing.
    /// </summary>
    public static string? DesktopDrivers
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return null;
            bool waylandNamed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
            return waylandNamed ? "x11,wayland" : "x11";
        }
    }

    /// <summary>The environment names the video systems to try, and the game's choice gives way to it.</summary>
    public static bool IsVideoSystemAsked => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VideoDriverVariable));

    /// <summary>A video system that the environment names is the only one tried, so it is the one that could not open.</summary>
    private static string NoVideoReason() =>
        IsVideoSystemAsked && Environment.GetEnvironmentVariable(VideoDriverVariable) is { } asked
            ? $"Ridgeline cannot open its window through {(asked.Contains(',') ? "any of the video systems" : "the video system")} '{asked}', "
                + $"which {VideoDriverVariable} asks for ({SDL_GetError()})."
            : "Ridgeline needs a desktop to open its window on, and found no display.";

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>What the graphics driver said of itself when the context was made.</summary>
    public DriverReport Driver { get; }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        // Closing the video system closes every connection to the display, and a broken one ends the process from inside the
        // X library; the system gives all of them back at the exit.
        if (!X11Errors.ConnectionIsLost)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
