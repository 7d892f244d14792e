using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>The fields we set of SDL's description of a sound stream.</summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
internal struct SdlAudioFormat
{
    [FieldOffset(0)] public int SampleRate;
    [FieldOffset(4)] public ushort SampleType;
    [FieldOffset(6)] public byte Channels;
    [FieldOffset(8)] public ushort SamplesPerBuffer;
    [FieldOffset(16)] public nint Callback;
}
