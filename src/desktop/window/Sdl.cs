/*
 * Binds a set of native SDL calls and turns the ones that return native strings into methods
 * returning managed strings. The static constructor registers a resolver that maps the library
 * name used in the import attributes to the platform's own file name when the runtime first binds
 * an import. The clipboard and locale wrappers copy the text out before they free SDL's memory, so
 * their callers own nothing native. Surfaces and audio devices are passed through as raw handles,
 * and whoever creates one has to release it with the matching call.
 */
using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>The few calls that MonoGame does not pass on, made on the copy of SDL that it ships.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, and a static
    /// constructor runs only once. Returning 0 for another name lets the runtime search for that
    /// library in its usual way.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// The event is a reference into memory that SDL lends for the length of the call, so a watch
    /// must copy out whatever it wants to keep.
    /// </summary>
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>
    /// SDL keeps ownership of this string, so it is not freed here, unlike the clipboard's. It is
    /// null while no video driver has been started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetVideoDriverPointer());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static string GetClipboardText()
    {
        var text = GetClipboardPointer();
        // The copy has to come before the free, as the pointer is dead afterwards. A null pointer
        // becomes an empty string.
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    /// <summary>The first of a list of pairs, each a language and perhaps a country.</summary>
    public static string? PreferredLocale()
    {
        var locales = GetPreferredLocales();
        if (locales == 0)
        {
            return null;
        }

        // SDL returns an array of pointer pairs in one block. The language is read at offset 0 and
        // the country one pointer further, at byte 8 in a 64-bit process. "en" with "GB" gives
        // "en-GB", and "en" with a null country gives "en".
        var language = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        var country = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, nint.Size));
        Free(locales);
        return country is null ? language : $"{language}-{country}";
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>
    /// Success is 1 here, while SetClipboardText and OpenUrl return 0 for success.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by function pointer and user data together, so pass the same delegate
    /// instance and the same value as to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The surface points at the given pixels without copying them, so they must stay in place
    /// until FreeSurface. The depth is in bits per pixel, the stride in bytes per row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurfaceFrom(nint pixels, int width, int height, int depth, int stride, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubsystem(uint flags);

    /// <summary>
    /// Returns 0 on failure. A name of 0 asks for the default device, and a new device stays paused
    /// until PauseAudioDevice is called with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int records, in SdlAudioFormat wanted, nint obtained, int mayChange);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int pause);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardPointer();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriverPointer();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
