using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>What the graphics driver says of itself, through the current context.</summary>
/// <param name="Version">The context's version text, as the driver gives it.</param>
/// <param name="Renderer">The name of the device that draws.</param>
/// <param name="MemoryMegabytes">The device's own memory, where the driver tells it.</param>
/// <param name="IsAccelerated">Whether the drawing is done by a graphics device, where the driver tells it.</param>
public readonly record struct DriverReport(string Version, string Renderer, int? MemoryMegabytes = null, bool? IsAccelerated = null)
{
    private const string RendererQuery = "GLX_MESA_query_renderer";
    private const int RendererAccelerated = 0x8186;
    private const int RendererVideoMemory = 0x8187;

    private const string DeviceQuery = "EGL_EXT_device_query";
    private const string SoftwareDevice = "EGL_MESA_device_software";
    private const int Extensions = 0x3055;
    private const int Device = 0x322C;

    private const string DedicatedMemoryQuery = "GL_NVX_gpu_memory_info";
    private const GetPName DedicatedMemoryKilobytes = (GetPName)0x9047;
    private const string FreeMemoryQuery = "GL_ATI_meminfo";
    private const GetPName FreeTextureMemoryKilobytes = (GetPName)0x87FC;

    internal static unsafe DriverReport Read(GL gl, SDL_Window* window)
    {
        DriverReport report = new(gl.GetStringS(StringName.Version) ?? "", gl.GetStringS(StringName.Renderer) ?? "");
        (bool? accelerated, int? megabytes) = AskWindowSystem(window);
        if (accelerated is not null)
            report = report with { IsAccelerated = accelerated, MemoryMegabytes = accelerated == true ? megabytes : null };
        if (report.MemoryMegabytes is not null || accelerated == false)
            return report;

        if (gl.IsExtensionPresent(DedicatedMemoryQuery))
            return report with { MemoryMegabytes = gl.GetInteger(DedicatedMemoryKilobytes) / 1024 };
        if (gl.IsExtensionPresent(FreeMemoryQuery))
        {
            // The first of the four figures is the free memory in all pools: the nearest to a size this query gives.
            Span<int> figures = stackalloc int[4];
            gl.GetInteger(FreeTextureMemoryKilobytes, figures);
            return report with { MemoryMegabytes = figures[0] / 1024 };
        }

        return report;
    }

    /// <summary>
    /// Asks the window system that made the context, which alone says whether the drawing is accelerated. Each system's functions
    /// are looked up through its own loader, and only where that system made the context: a loader may give a working-looking
    /// address for a name it does not know, which reads garbage when called.
    /// </summary>
    private static unsafe (bool? Accelerated, int? Megabytes) AskWindowSystem(SDL_Window* window)
    {
        if (SDL_EGL_GetCurrentDisplay() is var display && display != 0)
            return (AskEglDevice(display), null);
        return SDL_GetCurrentVideoDriver() == "x11" && AskGlx(window) is { } told ? told : (null, null);
    }

    /// <summary>The device behind the display tells that it is the processor's; a device of hardware says nothing of its memory.</summary>
    private static unsafe bool? AskEglDevice(nint display)
    {
        var queryString = (delegate* unmanaged<nint, int, byte*>)SDL_EGL_GetProcAddress("eglQueryString");
        if (queryString is null || !Names(queryString(0, Extensions)).Contains(DeviceQuery))
            return null;
        var displayAttribute = (delegate* unmanaged<nint, int, nint*, int>)SDL_EGL_GetProcAddress("eglQueryDisplayAttribEXT");
        var deviceString = (delegate* unmanaged<nint, int, byte*>)SDL_EGL_GetProcAddress("eglQueryDeviceStringEXT");
        nint device = 0;
        if (displayAttribute is null || deviceString is null || displayAttribute(display, Device, &device) == 0 || device == 0)
            return null;
        return Names(deviceString(device, Extensions)).Contains(SoftwareDevice) ? false : null;
    }

    private static unsafe (bool Accelerated, int Megabytes)? AskGlx(SDL_Window* window)
    {
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var query = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        if (display == 0 || extensions is null || query is null || !Names(extensions(display, screen)).Contains(RendererQuery))
            return null;
        uint accelerated = 0, megabytes = 0;
        if (query(RendererAccelerated, &accelerated) == 0 || query(RendererVideoMemory, &megabytes) == 0)
            return null;
        return (accelerated != 0, (int)Math.Min(megabytes, int.MaxValue));
    }

    private static unsafe string[] Names(byte* list) => (Marshal.PtrToStringUTF8((nint)list) ?? "").Split(' ');
}
