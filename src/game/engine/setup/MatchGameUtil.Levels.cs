/*
 * Sorts level ids into two kinds; FirstGoldCoinLevel itself already counts as a gold coin level.
 */
namespace Q.Framework.MatchGame;

public static partial class MatchGameUtil
{
    public static EliminateLevelType GetLevelTypeByLevelId(int level) =>
        level < FirstGoldCoinLevel ? EliminateLevelType.OrdinaryLevel : EliminateLevelType.GoldCoinLevel;
}
