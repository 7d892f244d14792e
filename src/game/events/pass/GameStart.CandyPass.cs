/*
 * Gives GameStart the pass's service, which only GameStart can set.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public CandyPassService CandyPassService { get; private set; } = null!;
}
