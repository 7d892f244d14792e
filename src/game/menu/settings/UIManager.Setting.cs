/*
 * Opens the settings window with a SettingViewModel behind it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenSettingWindow() => Open<SettingWindow, SettingViewModel>(UIWindowNameType.SettingWindow);
}
