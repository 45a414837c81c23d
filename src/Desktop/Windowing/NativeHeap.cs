using System.Runtime.InteropServices;

namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// The C library's heap, in which the driver keeps the pixels of the window's pictures. Pictures of one size freed and others of
/// another made leave free space between what is still held, and the library keeps it for the process rather than give it back;
/// dragging the window's edge through many sizes leaves hundreds of megabytes so. Asked, it gives back every free page.
/// </summary>
internal static class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Gives the free pages back to the system, where the library can; elsewhere does nothing.</summary>
    public static void GiveBackFreePages()
    {
        if (!canTrim)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it gives back what it will by itself.
            canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
