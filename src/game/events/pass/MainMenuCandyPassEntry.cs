namespace Q.Framework.MatchGame;

/// <summary>The pass's button on the home screen: locked, filling toward the running task, or ready with rewards.</summary>
public sealed class MainMenuCandyPassEntry : MainMenuEventEntry
{
    public required Node normalGo;
    public required Node openGo;
    public required Node lockGo;
    public required Label openText;
    public required Node lightEffectGo;

    public string OpenTextStr
    {
        get => openText.Text;
        set => openText.Text = value;
    }

    /// <summary>The reward-ready look instead of the normal one.</summary>
    public bool IsCanReward
    {
        get => openGo.Active;
        set => (openGo.Active, normalGo.Active) = (value, !value);
    }

    public bool IsLock
    {
        get => lockGo.Active;
        set => (lockGo.Active, lightEffectGo.Active) = (value, !value);
    }
}
