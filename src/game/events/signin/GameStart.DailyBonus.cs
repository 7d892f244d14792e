/*
 * Gives the game root the sign-in service and reaches the table through it, so DailyBonusData can
 * be read only once the service is set.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public SevenDailyBonusService SevenDailyBonusService { get; private set; } = null!;

    public DailyBonusData DailyBonusData => SevenDailyBonusService.Table;
}
