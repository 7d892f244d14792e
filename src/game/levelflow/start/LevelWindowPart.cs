namespace Q.Framework.MatchGame;

/// <summary>
/// A feature's piece of the level start window, from its own folder. Each look of the window builds one of every
/// registered feature's parts and shows and hides them with itself.
/// </summary>
public abstract class LevelWindowPart
{
    /// <summary>A part under the tutorial's shade is built before it; the others lie over it.</summary>
    public virtual bool IsUnderTutorial => false;

    public abstract void AddTo(Popup popup);

    /// <summary>Called as the window shows, never twice without <see cref="Hide"/> between.</summary>
    public virtual void Show(LevelViewModel window)
    {
    }

    public virtual void Hide()
    {
    }

    /// <summary>A part that follows its service by itself while it is in sight.</summary>
    public static LevelWindowPart Of(Action<Popup> addTo) => new LevelWindowEntry(addTo);
}
