using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>ALSA prints pages of complaints when it finds no sound card. One warning of ours says as much.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded: unloading it would lose the handler before the device is opened.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
