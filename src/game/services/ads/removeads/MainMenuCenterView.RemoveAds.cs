/*
 * Finds the remove-ads entry by its type and exposes its widget.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry NoAds => Entry<RemoveAdsHomeEntry>().Widget;
}
