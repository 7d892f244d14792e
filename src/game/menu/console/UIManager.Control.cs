/*
 * Opens the control window with its view model under its window name.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenControlWindow() => Open<ControlWindow, ControlViewModel>(UIWindowNameType.ControlWindow);
}
