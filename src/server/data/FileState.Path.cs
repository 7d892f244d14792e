using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tallowmere.Server;

/// <summary>Whether the file at the path is still the one opened, and what is done once it is not.</summary>
internal sealed partial class FileState
{
    // The file and the two that SQLite keeps beside it: the log that changes go into, and the log's index.
    private const int LogPart = 1;
    private const int IndexPart = 2;
    private static readonly string[] Parts = ["", "-wal", "-shm"];

    // Each part as opened; one that was not there yet is taken as it first shows.
    private readonly FileIdentity?[] opened = new FileIdentity?[Parts.Length];

    private volatile FileUnavailableException? gone;

    /// <summary>Whether a part of the file at its path is not the one opened, marking it gone the first time.</summary>
    public bool IsGoneFromPath()
    {
        if (Moved() is { } moved)
        {
            MarkGone(moved);
        }

        return stage == Stage.Gone;
    }

    public void RequireAtPath()
    {
        if (IsGoneFromPath())
        {
            throw gone!;
        }
    }

    /// <summary>Whether a close may fold the log into the file: it is known whole, and still at its path.</summary>
    public bool MayFold()
    {
        if (IsKnownWhole && Moved() is { } moved)
        {
            MarkGone(moved);
        }

        return IsKnownWhole;
    }

    /// <summary>The path of the first part whose file there is not the one opened; null when each is.</summary>
    private string? Moved()
    {
        if (path is null || opened[0] is null)
        {
            return null;
        }

        for (var part = 0; part < Parts.Length; part++)
        {
            var here = FileIdentity.Of(path + Parts[part]);
            if (opened[part] is null)
            {
                opened[part] = here;
            }
            else if (here != opened[part])
            {
                return path + Parts[part];
            }
        }

        return null;
    }

    /// <summary>
    /// Told in the log once. The log and its index that were beside the file leave the path, when they are still there, so
    /// that the next start serves the file there as it is rather than with changes made to another.
    /// </summary>
    private void MarkGone(string part)
    {
        lock (gate)
        {
            if (IsEnded)
            {
                return;
            }

            gone = FailureSort.Of(FileTrouble.Gone, part);
            stage = Stage.Gone;
            Log.Error(gone.Message);
            SetAsideSideFiles();
        }
    }

    private void SetAsideSideFiles()
    {
        var (log, index) = (path + Parts[LogPart], path + Parts[IndexPart]);
        try
        {
            if (opened[LogPart] is not null && FileIdentity.Of(log) == opened[LogPart])
            {
                var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{log}.orphaned{n}").First(name => !File.Exists(name));
                File.Move(log, kept);
                Log.Warning($"{log}, which held the last changes to the file that was there, is kept as {kept}");
            }

            // It holds nothing of its own, and another opening would take it for that of the file now there.
            if (opened[IndexPart] is not null && FileIdentity.Of(index) == opened[IndexPart])
            {
                File.Delete(index);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{log} and {index}, beside the file that was there, could not be set aside ({cause.Message})");
        }
    }

    /// <summary>
    /// Which file a path names: its device and inode where the system has them, so that a file put in the place of another is
    /// told apart though its name and bytes are the same.
    /// </summary>
    private sealed record FileIdentity(ulong Device, ulong Inode)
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
}
