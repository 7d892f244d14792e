namespace Tallowmere.Platform;

/// <summary>An operating system that only takes notes.</summary>
public sealed class HeadlessShell : IShell
{
    public string Locale { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Quit() => HasQuit = true;
}
