namespace Q.Framework.MatchGame;

/// <summary>
/// The festival's gift pack on the level start window: its name, a line about it, the time left and the price. The
/// small pack is offered until the player has spent anything; after that the big one.
/// </summary>
public sealed class NauticalGiftPackView : Component
{
    public required Label titleText;
    public required Label tipText;
    public required Label countdownText;
    public required Button buyButton;
    public required Label buyBtnText;

    /// <summary>Index 0 the first pack's look, 1 the look of the pack for players who have paid before.</summary>
    public required Node[] giftGos;

    public event Action? OnBuyButtonClick
    {
        add => buyButton.Clicked += value;
        remove => buyButton.Clicked -= value;
    }

    public string TitleTextStr
    {
        get => titleText.Text;
        set => titleText.Text = value;
    }

    public string TipTextStr
    {
        get => tipText.Text;
        set => tipText.Text = value;
    }

    public string CountdownTextStr
    {
        get => countdownText.Text;
        set => countdownText.Text = value;
    }

    public string BuyTextStr
    {
        get => buyBtnText.Text;
        set => buyBtnText.Text = value;
    }

    public bool IsBuyGift
    {
        get => giftGos[1].Active;
        set => (giftGos[0].Active, giftGos[1].Active) = (!value, value);
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;
}
