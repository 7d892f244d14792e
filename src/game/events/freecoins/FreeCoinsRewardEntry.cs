/*
 * Exposes one row of the free gifts window as plain properties. Each reads or writes a label's
 * text or a node's active flag directly, so the controls themselves hold the row's state. Whoever
 * fills the row decides what is visible and updates the countdown text.
 */
namespace Q.Framework.MatchGame;

/// <summary>One video of the day: its number, its gifts, and the free button, the cooldown or the claimed mark.</summary>
public sealed class FreeCoinsRewardEntry : Component
{
    public required Label titleText;
    public required Button freeButton;
    public required Label freeButtonText;
    public required Node countdownGo;
    public required Label countdownText;
    public required Node getRewardGo;
    public required FreeCoinsRewardItem[] rewardItems;

    public string TitleTextStr
    {
        get => titleText.Text;
        set => titleText.Text = value;
    }

    /// <summary>
    /// Handlers go straight to the button, so removing one needs the same delegate that was added.
    /// </summary>
    public event Action? OnFreeButtonClick
    {
        add => freeButton.Clicked += value;
        remove => freeButton.Clicked -= value;
    }

    /// <summary>
    /// Independent of CountdownGoVisible and GetRewardVisible: showing one does not hide the
    /// others, so a change of state must set all three.
    /// </summary>
    public bool FreeButtonVisible
    {
        get => freeButton.Node.Active;
        set => freeButton.Node.Active = value;
    }

    public string FreeButtonTextStr
    {
        get => freeButtonText.Text;
        set => freeButtonText.Text = value;
    }

    public bool CountdownGoVisible
    {
        get => countdownGo.Active;
        set => countdownGo.Active = value;
    }

    public string CountdownTextStr
    {
        get => countdownText.Text;
        set => countdownText.Text = value;
    }

    public bool GetRewardVisible
    {
        get => getRewardGo.Active;
        set => getRewardGo.Active = value;
    }

    public FreeCoinsRewardItem[] RewardItems => rewardItems;

    /// <summary>
    /// Switches the whole row through its own node and leaves the flags of the parts inside
    /// unchanged.
    /// </summary>
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;
}
