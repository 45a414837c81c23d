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

    private const string DedicatedMemoryQuery = "GL_NVX_gpu_memory_info";
    private const GetPName DedicatedMemoryKilobytes = (GetPName)0x9047;
    private const string FreeMemoryQuery = "GL_ATI_meminfo";
    private const GetPName FreeTextureMemoryKilobytes = (GetPName)0x87FC;

    internal static unsafe DriverReport Read(GL gl, SDL_Window* window)
    {
        DriverReport report = new(gl.GetStringS(StringName.Version) ?? "", gl.GetStringS(StringName.Renderer) ?? "");
        if (QueryRenderer(window) is { } told)
        {
            return report with
            {
                MemoryMegabytes = told.Accelerated ? told.Megabytes : null, IsAccelerated = told.Accelerated,
            };
        }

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

    /// <summary>Asks the driver through the X interface, which alone says whether it is accelerated; null where it cannot.</summary>
    private static unsafe (bool Accelerated, int Megabytes)? QueryRenderer(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var query = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        if (display == 0 || extensions is null || query is null)
            return null;
        string names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        if (!names.Split(' ').Contains(RendererQuery))
            return null;
        uint accelerated = 0, megabytes = 0;
        if (query(RendererAccelerated, &accelerated) == 0 || query(RendererVideoMemory, &megabytes) == 0)
            return null;
        return (accelerated != 0, (int)Math.Min(megabytes, int.MaxValue));
    }
}
