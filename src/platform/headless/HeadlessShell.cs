namespace Tallowmere.Platform;

/// <summary>An operating system that only takes notes.</summary>
public sealed class HeadlessShell : IShell
{
    /// <summary>What every new shell starts with, so that a tool can run any scenario in another language.</summary>
    public static string DefaultLocale { get; set; } = "en-US";

    public string Locale { get; set; } = DefaultLocale;

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Quit() => HasQuit = true;
}
