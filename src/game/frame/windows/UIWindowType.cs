namespace Q.Framework.MatchGame;

/// <summary>A window's category. Only <see cref="NormalWindow"/> counts as a pop-up.</summary>
public enum UIWindowType
{
    MainWindow = 0,
    LoadingGameWindow = 1,
    NormalWindow = 2,
    PanelWindow = 3,
}
