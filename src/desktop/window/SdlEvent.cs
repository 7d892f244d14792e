/*
 * Lays named fields over the raw bytes of an SDL event, so that a watch can read it in place.
 * Fields with the same offset are views of the same bytes, so a reader checks the type first, as
 * WindowInput does.
 */
using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>The fields we read of SDL's event union. Which of them mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly unsafe struct SdlEvent
{
    public const int Window = 0x200;
    public const int KeyDown = 0x300;
    public const int TextInput = 0x303;
    public const int MouseMotion = 0x400;
    public const int MouseButtonDown = 0x401;
    public const int MouseButtonUp = 0x402;
    public const int MouseWheel = 0x403;

    public const byte FocusLost = 13;
    public const byte LeftButton = 1;

    /// <summary>Either Ctrl key, or either Command key.</summary>
    public const ushort ShortcutModifiers = 0x0CC0;

    [FieldOffset(0)] public readonly int Type;
    [FieldOffset(12)] public readonly byte WindowChange;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    /// <summary>
    /// X, WheelNotches and Key all read the four bytes at offset 20, and Y and Modifiers both start
    /// at 24.
    /// </summary>
    [FieldOffset(20)] public readonly int WheelNotches;
    [FieldOffset(20)] public readonly int Key;
    [FieldOffset(24)] public readonly ushort Modifiers;

    private const int TextOffset = 12;

    public string Text
    {
        get
        {
            // A local copy lies on the stack, so its address can be taken without pinning. The
            // characters sit inside the event itself and end with a zero byte, which is where the
            // conversion stops.
            var copy = this;
            return Marshal.PtrToStringUTF8((nint)(&copy) + TextOffset) ?? "";
        }
    }
}
