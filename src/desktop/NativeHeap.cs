using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>Keeps the GNU allocator from hoarding what the painting threads have freed.</summary>
public static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>A block of this size or more goes straight back to the system when it is freed.</summary>
    private const int LargeBlockBytes = 128 << 10;
    private const int Arenas = 2;

    private delegate int SetOption(int option, int value);

    /// <summary>Does nothing on a system with another allocator.</summary>
    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
            set(MmapThresholdOption, LargeBlockBytes);
            set(ArenaMaxOption, Arenas);
        }
    }
}
