/*
 * Opens the language pop-up under its window name.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenLanguageWindow() => Open<LanguageWindow, LanguageViewModel>(UIWindowNameType.LanguageWindow);
}
