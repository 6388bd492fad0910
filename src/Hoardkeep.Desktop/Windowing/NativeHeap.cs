using System.Runtime.InteropServices;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>
/// A software graphics driver takes megabytes for every frame and frees them again. Linux's C library would hand
/// them back to the system each time, and getting them again costs a crowded frame several milliseconds.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            return;

        ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, 24 << 20);
        ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 512 << 10);
    }
}
