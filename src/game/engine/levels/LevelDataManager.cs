/*
 * Answers look-ups per level from two tables: a row of the alternative set wins, and the base
 * table fills in for levels that set lacks. The constructor loads the base table and picks the
 * set; a later label change only swaps the alternative.
 */
namespace Q.Framework.MatchGame;

/// <summary>The level table, overlaid by the alternative level set that the player's label selects.</summary>
public sealed class LevelDataManager
{
    private readonly ResourcesService resourcesService;
    private readonly PlayerManager playerManager;
    private readonly LevelData? baseLevelData;
    private LevelData? openAbLevelData;
    private int curLevelSetsIndex;

    public LevelDataManager(ResourcesService resourcesService, PlayerManager playerManager)
    {
        this.resourcesService = resourcesService;
        this.playerManager = playerManager;
        baseLevelData = LoadTable(nameof(LevelData));
        OnLableChangeListener();

        // Counting stops at the first gap: rows 1, 2, 3 and 5 give a count of 3.
        while (baseLevelData?.GetItem(LevelCount + 1) is not null)
        {
            LevelCount++;
        }
    }

    /// <summary>How many levels follow one another from level 1.</summary>
    public int LevelCount { get; }

    public LevelData.Item? GetLevelItem(int level) => openAbLevelData?.GetItem(level) ?? baseLevelData?.GetItem(level);

    /// <summary>
    /// Falls back to 0 for a level the alternative set lacks, so the index agrees with the table
    /// GetLevelItem reads from.
    /// </summary>
    public int GetLevelSetsIndex(int level) => openAbLevelData?.GetItem(level) is null ? 0 : curLevelSetsIndex;

    public void OnLableChangeListener()
    {
        // A label beyond the last set is capped: with 3 sets, label 5 selects set 2.
        var index = Math.Min(playerManager.GetLevelLable(), GameStart.Instance.LevelSets - 1);
        if (index != curLevelSetsIndex)
        {
            curLevelSetsIndex = index;
            resourcesService.Release(openAbLevelData);
            openAbLevelData = index > 0 ? LoadTable(nameof(LevelData) + index) : null;
        }
    }

    private LevelData? LoadTable(string name) =>
        ConfigDataService.Load<LevelData>(resourcesService, $"{MatchGameConst.Data}{name}.asset");
}
