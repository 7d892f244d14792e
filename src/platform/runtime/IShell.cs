namespace Tallowmere.Platform;

/// <summary>What the game asks of the operating system.</summary>
public interface IShell
{
    /// <summary>The user's locale, such as "de-DE".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the system's opener. False when the system has none to take it.</summary>
    bool Open(Uri address);

    void Quit();
}
