using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hoardkeep.Desktop.Sound;

/// <summary>On a machine without a sound card, Linux's sound library fills the terminal with complaints.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
