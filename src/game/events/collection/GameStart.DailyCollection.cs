/*
 * Holds the daily collection service, null until GameStart assigns it.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public DailyCollectionActivitiesService DailyCollectionActivitiesService { get; private set; } = null!;
}
