/*
 * Holds the teams service, which only GameStart itself can set.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public TradeUnionService TradeUnionService { get; private set; } = null!;
}
