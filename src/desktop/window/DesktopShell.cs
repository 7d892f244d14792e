using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>The desktop's locale, clipboard and opener, and the ways a game is told to quit.</summary>
internal sealed class DesktopShell : IShell, IDisposable
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    private const string LinuxOpener = "xdg-open";
    private static readonly string[] OpenedSchemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    private readonly PosixSignalRegistration[] signals;
    private volatile bool wantsToQuit;

    public DesktopShell() => signals = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool WantsToQuit => wantsToQuit;

    public string Locale { get; } =
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
        ?? Sdl.PreferredLocale()
        ?? "en-US";

    public string Clipboard
    {
        get => Sdl.GetClipboardText();
        set => Sdl.SetClipboardText(value);
    }

    // The system's opener would as gladly run a local file, so it is given web and mail addresses only.
    public bool Open(Uri address)
    {
        if (address.IsAbsoluteUri && OpenedSchemes.Contains(address.Scheme) && HasOpener()
            && Sdl.OpenUrl(address.AbsoluteUri) == 0)
        {
            return true;
        }

        Log.Warning($"Cannot open {address}");
        return false;
    }

    // On Linux the opener is a program that may not be installed, and the call reports success without it.
    private static bool HasOpener() =>
        !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, LinuxOpener)));

    public void Quit() => wantsToQuit = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // The frame loop does the quitting, so that the game saves. A second signal is let through, in case the loop is stuck.
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !wantsToQuit;
        Quit();
    }
}
