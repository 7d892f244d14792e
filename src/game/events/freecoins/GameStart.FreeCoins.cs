/*
 * Holds the one shared free gifts service, null until GameStart sets it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public FreeCoinService FreeCoinsService { get; private set; } = null!;
}
