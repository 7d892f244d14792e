namespace Q.Framework.MatchGame;

/// <summary>
/// A feature's piece of the success window, from its own folder: a strip over the panel at the top of the screen, or
/// an entry below the frame. The window builds one of every registered feature's parts and lets each play its turn of
/// the reveal: as the stars land, after the last one, and with the entries below the frame.
/// </summary>
public abstract class SuccessPart
{
    /// <summary>A part over the panel is built under the gold-coin chest's reveal; an entry below the frame over it.</summary>
    public abstract bool IsOverPanel { get; }

    public abstract void AddTo(Popup popup);

    /// <summary>Runs once, when the window is created.</summary>
    public virtual void Bind(Bindings<SuccessViewModel> bind)
    {
    }

    /// <summary>Called as the window shows, never twice without <see cref="Hide"/> between.</summary>
    public virtual void Show(SuccessViewModel result)
    {
    }

    /// <summary>The first star is landing. A part over the panel says here whether it stands there.</summary>
    public virtual void OnStarsLanding()
    {
    }

    /// <summary>Plays after the last star, before the entries below the frame appear.</summary>
    public virtual Steps AfterStars()
    {
        yield break;
    }

    /// <summary>The entries below the frame are about to fade in, in the state before the win.</summary>
    public virtual void ShowEntry()
    {
    }

    /// <summary>Plays once the entries below the frame are in sight.</summary>
    public virtual Steps PlayEntry()
    {
        yield break;
    }

    public virtual void Hide()
    {
    }
}
