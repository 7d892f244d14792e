/*
 * Gives the home screen's view the sign-in entry's widget, looked up through Entry at each read.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry DailyBonus => Entry<DailyBonusHomeEntry>().Widget;
}
