/*
 * Holds the star-rank service; null until GameStart assigns it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public StarRankService StarRankService { get; private set; } = null!;
}
