using System.Runtime.InteropServices;
using System.Text;

namespace Driftwood.Engine.Storage;

/// <summary>Makes a rename inside a folder durable by syncing the folder itself.</summary>
/// <remarks>.NET cannot open a directory as a file, so this goes to libc. Where that is not possible it does nothing.</remarks>
internal static class DirectorySync
{
    private const int OpenReadOnly = 0;

    // Set once when libc cannot be reached; a benign race if two stores see it at once.
    private static bool _unavailable;

    public static void TrySync(string folder)
    {
        if (_unavailable || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        try
        {
            var fd = open(Encoding.UTF8.GetBytes(folder + "\0"), OpenReadOnly);
            if (fd < 0)
                return;
            _ = fsync(fd);
            _ = close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [DllImport("libc")]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);
}
