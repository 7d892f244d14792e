using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>The system's sound output, which asks for mono samples on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const uint AudioSubsystem = 0x10;
    private const ushort Signed16Bit = 0x8010;

    // Enough to ride out a garbage collection, too little to hear as a lag.
    private const ushort SamplesPerBuffer = 1024;

    private readonly uint id;

    // Held here so that the collector leaves it alone while SDL calls it.
    private readonly Callback callback;

    public SoundDevice(Action<Span<short>> fill)
    {
        QuietenAlsa();
        callback = (_, samples, bytes) => fill(new Span<short>(samples, bytes / sizeof(short)));
        var format = new SdlAudioFormat
        {
            SampleRate = AudioClip.SampleRate,
            SampleType = Signed16Bit,
            Channels = 1,
            SamplesPerBuffer = SamplesPerBuffer,
            Callback = Marshal.GetFunctionPointerForDelegate(callback),
        };
        id = Sdl.InitSubsystem(AudioSubsystem) == 0 ? Sdl.OpenAudioDevice(0, 0, format, 0, 0) : 0;
        if (IsOpen)
        {
            Sdl.PauseAudioDevice(id, pause: 0);
        }
        else
        {
            Log.Info("There is no sound device.");
        }
    }

    private delegate void Callback(nint userData, short* samples, int bytes);

    public bool IsOpen => id != 0;

    public void Dispose()
    {
        if (IsOpen)
        {
            Sdl.CloseAudioDevice(id);
        }
    }

    // Left to itself, ALSA fills the console with complaints on a machine that has no sound card.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
