namespace Q.Framework.MatchGame;

/// <summary>The parts of a pop-up while its template fills it. Made by <see cref="Kit.Popup"/>.</summary>
public sealed class Popup
{
    /// <summary>The whole screen, above the shade.</summary>
    public required Node Root { get; init; }

    /// <summary>Everything that pops: add here what hangs over or below the frame.</summary>
    public required Node Frame { get; init; }

    /// <summary>The cream panel: 56 narrower and 104 lower than the frame. The ribbon covers its top 20.</summary>
    public required Node Body { get; init; }

    /// <summary>A centred row for buttons over the bottom 145 of the body.</summary>
    public required Node Footer { get; init; }

    public required Label Title { get; init; }

    /// <summary>Hide its node in a window that cannot be closed.</summary>
    public required Button CloseButton { get; init; }

    public T Attach<T>(T window)
        where T : Window => Root.Add(window);
}
