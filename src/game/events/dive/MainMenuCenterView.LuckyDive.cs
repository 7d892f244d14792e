/*
 * Exposes the dive's main menu button, taken from the widget of its LuckyDiveHomeEntry.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry LuckyDiveButton => Entry<LuckyDiveHomeEntry>().Widget;
}
