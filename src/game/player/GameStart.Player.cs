/*
 * Holds the player's services on the game's root object. Each is null until GameStart assigns it,
 * despite its non-nullable type, so none may be used before then.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public PlayerManager PlayerManager { get; private set; } = null!;

    public PlayerHttpService PlayerHttpService { get; private set; } = null!;

    public CountdownService CountdownService { get; private set; } = null!;

    public PlayerLifeService PlayerLifeService { get; private set; } = null!;

    public KnapsackItemMgr KnapsackItemMgr { get; private set; } = null!;

    public StrategyService StrategyService { get; private set; } = null!;
}
