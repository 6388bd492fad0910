using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Storage;

/// <summary>
/// Makes the renames in a folder last through a power cut, where the system flushes a folder as it does a file. Windows
/// has no such call.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
