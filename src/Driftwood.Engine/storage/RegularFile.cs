using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Driftwood.Engine.Storage;

/// <summary>Reads a file only when it is a regular file of a bounded size.</summary>
/// <remarks>
/// A pipe would block the reader until something writes to it, and a link to a device can be endless.
/// .NET does not tell a file's type, so on Linux it is asked of the kernel (statx, the same on every processor);
/// elsewhere only the size is checked before reading, and the read itself stops past the bound.
/// </remarks>
internal static class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;

    private static bool _statxMissing;

    /// <summary>The whole file; <see cref="FileNotFoundException"/> when there is none, <see cref="IOException"/> when it is no regular file or too large.</summary>
    public static byte[] Read(string path, int maxBytes)
    {
        var (isRegular, size) = Kind(path);
        if (!isRegular)
            throw new IOException("it is not a regular file");
        if (size > maxBytes)
            throw TooLarge(maxBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        // The size asked before may be stale or unknown: the bound holds for what is actually read.
        while ((read = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + read > maxBytes)
                throw TooLarge(maxBytes);
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    private static IOException TooLarge(int maxBytes) =>
        new(string.Create(CultureInfo.InvariantCulture, $"it is larger than {maxBytes / (1024 * 1024)} MB"));

    /// <summary>Whether the file (after links) is a regular one and its size; a file that cannot be asked about is left to the open to judge.</summary>
    private static (bool IsRegular, long Size) Kind(string path)
    {
        if (!OperatingSystem.IsLinux() || _statxMissing)
            return Directory.Exists(path) ? (false, 0) : (true, File.Exists(path) ? new FileInfo(path).Length : 0);
        try
        {
            var info = new byte[StatxSize];
            if (statx(AtCurrentFolder, Encoding.UTF8.GetBytes(path + "\0"), 0, WantTypeAndSize, info) != 0)
                return (true, 0);
            var mode = BitConverter.ToUInt16(info, ModeOffset);
            return ((mode & TypeMask) == RegularType, (long)BitConverter.ToUInt64(info, SizeOffset));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _statxMissing = true;
            return Kind(path);
        }
    }

    [DllImport("libc")]
    private static extern int statx(int folder, byte[] path, int flags, uint mask, byte[] info);
}
