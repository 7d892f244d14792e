namespace Q.Framework.MatchGame.Map;

/// <summary>Keeps one record per level and refreshes it from the player's state at every request.</summary>
public sealed class LevelDataSource : IDataSource
{
    private readonly Dictionary<int, LevelButtonInfo> levelButtonInfos = [];

    /// <summary>The gold-coin level that stands in front of a map level, if it is still to be played.</summary>
    public static int? OpenGoldCoinLevel(int level)
    {
        var root = GameStart.Instance;
        var id = MatchGameUtil.LevelToGoldCoinLevel(level);
        var isOpen = level > 8 && (level - 9) % 20 == 1
            && id >= root.PlayerManager.GetPlayerGoldCoinLevel()
            && root.LevelDataManager.GetLevelItem(id) is not null;
        return isOpen ? id : null;
    }

    public object? GetLevelData(int level)
    {
        var root = GameStart.Instance;
        if (root.IsOutOfLevelRange(level))
        {
            return null;
        }

        if (!levelButtonInfos.TryGetValue(level, out var info))
        {
            info = levelButtonInfos[level] = new LevelButtonInfo { Level = level };
        }

        var stars = root.PlayerManager.GetPlayerStarNum(level);
        (info.OneStar, info.TwoStars, info.ThreeStars) = (stars > 0, stars > 1, stars > 2);
        info.PlayerLevel = Math.Max(root.PlayerManager.GetPlayerLevel(), 1);
        info.isShowGoldLevel = OpenGoldCoinLevel(level) is not null;
        if (!info.isShowGoldLevel && root.LevelDataManager.GetLevelItem(level) is { } row)
        {
            info.Type = row.Type;
        }

        return info;
    }
}
