/*
 * Gives the home screen's wheel widget, looked up through LotteryHomeEntry.
 */
namespace Q.Framework.MatchGame;

public sealed partial class MainMenuCenterView
{
    public MainMenuServiceEntry Lottery => Entry<LotteryHomeEntry>().Widget;
}
