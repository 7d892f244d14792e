/*
 * Reaches the free gifts' home button through its entry, looked up by type.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry FreeCoins => Entry<FreeCoinsHomeEntry>().Widget;
}
