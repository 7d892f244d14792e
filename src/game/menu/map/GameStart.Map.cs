/*
 * Gives the rest of the game access to the map service.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public MapService MapService { get; private set; } = null!;
}
