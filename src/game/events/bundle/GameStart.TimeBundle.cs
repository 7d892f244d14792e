/*
 * Gives the game object its bundle service, which is null until assigned.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public TimeBundleService TimeBundleService { get; private set; } = null!;
}
