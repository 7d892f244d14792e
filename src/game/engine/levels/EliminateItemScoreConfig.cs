namespace EliminateModule;

/// <summary>The table of what each destroyed item adds to the score.</summary>
public sealed class EliminateItemScoreConfig
{
    public EliminateItemScore[] itemScores = [];
    public int defaultScore = 10;

    private Dictionary<int, EliminateItemScore>? itemScoreMap;

    public int GetItemScore(EliminateItemType itemType) => GetItemScore((int)itemType);

    public int GetItemScore(int itemType) => InitMapIfNeed().TryGetValue(itemType, out var row) ? row.score : defaultScore;

    /// <summary>For content tools: it has an effect only before the first look-up.</summary>
    public void SetItemScores(EliminateItemScore[] itemScores) => this.itemScores = itemScores;

    private Dictionary<int, EliminateItemScore> InitMapIfNeed() =>
        itemScoreMap ??= itemScores.ToDictionary(row => (int)row.itemType);
}
