/*
 * Lists the map seasons with Winter before Autumn, so positions differ from enum values.
 */
namespace Q.Framework.MatchGame;

public static partial class MatchGameConst
{
    public static readonly MapSeasonType[] GameMapSeasonTypes =
        [MapSeasonType.Spring, MapSeasonType.Summer, MapSeasonType.Winter, MapSeasonType.Autumn];
}
