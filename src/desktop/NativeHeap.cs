using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>
/// Keeps the GNU allocator from hoarding what the painters have freed, without making it map and unmap the working
/// memory of a compressor each time one is made. With another allocator it does nothing.
/// </summary>
public static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>
    /// A block of this size or more goes straight back to the system when it is freed. A gzip compressor's state, about a
    /// third of a megabyte, stays under it.
    /// </summary>
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>So much free space may stay at the top of the heap, so that such a state is not given back at once.</summary>
    private const int KeptTopBytes = 1 << 20;

    // The runtime's own threads have made their arenas before any code of ours runs, and the allocator keeps them all:
    // the bound holds from the start only when the launcher sets MALLOC_ARENA_MAX, as ./run and ./dev bench do.
    private const int Arenas = 2;

    private static readonly bool IsGnu = NativeLibrary.TryLoad(Library, out var handle)
        && NativeLibrary.TryGetExport(handle, "malloc_trim", out _);

    public static void KeepSmall()
    {
        if (IsGnu)
        {
            SetOption(MmapThresholdOption, LargeBlockBytes);
            SetOption(TrimThresholdOption, KeptTopBytes);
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
