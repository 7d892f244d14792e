/*
 * Holds the island's service, which is null until GameStart assigns it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public AdventureIslandService AdventureIslandService { get; private set; } = null!;
}
