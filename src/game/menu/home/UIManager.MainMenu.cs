namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>The home screen's view model, while it is shown.</summary>
    public MainMenuViewModel? MainMenu =>
        (FindWindowInShowDictionary(UIWindowNameType.MainMenuWindow) as MainMenuWindow)?.viewModel;

    public void OpenMainMenuWindow(Action<MainMenuWindow?>? onCallback) =>
        Open<MainMenuWindow, MainMenuViewModel>(UIWindowNameType.MainMenuWindow, onCallback: onCallback);
}
