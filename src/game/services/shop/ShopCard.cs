namespace Q.Framework.MatchGame;

/// <summary>
/// A card that a feature puts among the shop's packs, from its own folder. The shop builds one of each registered
/// feature's cards, shows it with the window and slides it in and out with the packs.
/// </summary>
public abstract class ShopCard
{
    /// <summary>Adds the card to the list before the packs are built.</summary>
    public abstract void AddTo(Node list);

    /// <summary>Called as the shop shows, never twice without <see cref="Hide"/> between.</summary>
    public abstract void Show(ShopViewModel shop);

    public abstract void Hide();

    /// <summary>Whether the card stands now before the packs, and so slides in and out before them.</summary>
    public abstract bool IsFirst { get; }

    public abstract void PlayOpenAnim();

    public abstract void PlayCloseAnim();
}
