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
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            Sync(handle);
            Close(handle);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // The renames have been made all the same, and only a power cut could undo them.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
