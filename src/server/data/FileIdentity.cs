using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tallowmere.Server;

/// <summary>
/// Which file a path names: its device and inode where the system has them, so that a file put in the place of another is
/// told apart though its name and bytes are the same.
/// </summary>
internal sealed record FileIdentity(ulong Device, ulong Inode)
{
    // Room for Linux's whole stat record, which begins with the device and the inode, 64 bits each, on every 64-bit
    // processor.
    private const int StatBytes = 256;
    private const int InodeAt = 8;

    // Looked at on every read and change: a C library without it is learned once.
    private static volatile bool hasStat = OperatingSystem.IsLinux();

    /// <summary>The file at the path, or null when there is none.</summary>
    public static FileIdentity? Of(string path)
    {
        if (hasStat)
        {
            try
            {
                return Stated(path);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library older than its exported stat: what the runtime shows below.
                hasStat = false;
            }
        }

        // Elsewhere a file that is there, and when it was made: a copy put in its place was made later.
        var file = new FileInfo(path);
        return file.Exists ? new FileIdentity(0, (ulong)file.CreationTimeUtc.Ticks) : null;
    }

    private static FileIdentity? Stated(string path)
    {
        var record = new byte[StatBytes];
        if (Stat(path, record) != 0)
        {
            return null;
        }

        return new FileIdentity(
            BinaryPrimitives.ReadUInt64LittleEndian(record), BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(InodeAt)));
    }

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);
}
