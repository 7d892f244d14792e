/*
 * Gives the main menu's centre view access to the mini-game entry's widget.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry MiniGame => Entry<MiniGameHomeEntry>().Widget;
}
