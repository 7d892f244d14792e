namespace Tallowmere.Platform;

/// <summary>An operating system that only takes notes.</summary>
public sealed class HeadlessShell : IShell
{
    /// <summary>What every new shell starts with, so that a tool can run any scenario in another language.</summary>
    public static string DefaultLocale { get; set; } = "en-US";

    public string Locale { get; set; } = DefaultLocale;

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the system has a browser and a mail program.</summary>
    public bool CanOpen { get; set; } = true;

    public bool HasQuit { get; private set; }

    public bool Open(Uri address)
    {
        if (CanOpen)
        {
            Opened.Add(address);
        }

        return CanOpen;
    }

    public void Quit() => HasQuit = true;
}
