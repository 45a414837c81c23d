using System.Runtime.InteropServices;

namespace Ridgeline.Desktop.Sound;

/// <summary>Linux's sound library fills the error stream when there is no sound card, although the game runs well without one.</summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
