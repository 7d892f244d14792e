/*
 * Holds the festival service that features share; only GameStart can assign it, and it must do so
 * before the first read.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public SeafaringFestivalService SeafaringFestivalService { get; private set; } = null!;
}
