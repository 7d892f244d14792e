/*
 * Gives GameStart the piggy bank's service, which only GameStart can set.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public PiggyBankService PiggyBankService { get; private set; } = null!;
}
