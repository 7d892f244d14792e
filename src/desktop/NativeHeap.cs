using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>Keeps the GNU allocator from hoarding what the painters have freed. With another allocator it does nothing.</summary>
public static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>A block of this size or more goes straight back to the system when it is freed.</summary>
    private const int LargeBlockBytes = 128 << 10;
    private const int Arenas = 2;

    private static readonly bool IsGnu = NativeLibrary.TryLoad(Library, out var handle)
        && NativeLibrary.TryGetExport(handle, "malloc_trim", out _);

    public static void KeepSmall()
    {
        if (IsGnu)
        {
            SetOption(MmapThresholdOption, LargeBlockBytes);
            SetOption(ArenaMaxOption, Arenas);
        }
    }

    /// <summary>Gives the free pages between the small blocks back to the system.</summary>
    public static void Trim()
    {
        if (IsGnu)
        {
            TrimHeap(0);
        }
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint bytesToKeep);
}
