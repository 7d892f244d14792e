/*
 * Holds the dive's service, which is null until GameStart assigns it, despite the non-nullable
 * type.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public LuckyDiveService LuckyDiveService { get; private set; } = null!;
}
