using System.Runtime.InteropServices;

namespace Tallowmere.Server;

/// <summary>
/// Which file a path names, every link followed: its device and inode, which a rename keeps and a file made anew under the
/// same name does not share.
/// </summary>
internal sealed record FileIdentity(ulong Device, ulong Inode)
{
    /// <summary>Something is at the path, where the system tells no more than that.</summary>
    public static readonly FileIdentity NameOnly = new(0, 0);

    // statx(2), whose layout is the kernel's and the same on every architecture.
    private const int FromWorkingFolder = -100;
    private const uint InodeAsked = 0x100;
    private const int StatusBytes = 256;
    private const int InodeAt = 32;
    private const int DeviceMajorAt = 136;
    private const int DeviceMinorAt = 140;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>
    /// The file at the path, or null where nothing is. Throws <see cref="IOException"/> when the path cannot be looked at,
    /// and <see cref="EntryPointNotFoundException"/> or <see cref="DllNotFoundException"/> where the system has no such look.
    /// </summary>
    public static FileIdentity? Of(string path)
    {
        var status = new byte[StatusBytes];
        if (Statx(FromWorkingFolder, path, 0, InodeAsked, status) == 0)
        {
            var device = ((ulong)Read32(status, DeviceMajorAt) << 32) | Read32(status, DeviceMinorAt);
            return new(device, BitConverter.ToUInt64(status, InodeAt));
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    private static uint Read32(byte[] status, int at) => BitConverter.ToUInt32(status, at);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
