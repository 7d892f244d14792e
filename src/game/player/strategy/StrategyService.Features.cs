namespace Q.Framework.MatchGame;

// Measuring the player, and finding the label that fits.
public sealed partial class StrategyService
{
    private const int RemoteColumns = 4;
    private const float DollarsPerCent = 0.01f;

    private List<IGrouping<int, UserFeatureData.Item>> featureDictionary = [];
    private List<UserLabelData.Item> labels = [];

    /// <summary>Takes the remote tables; a broken one leaves its predecessor in place.</summary>
    public void OnFireBaseInitFinishListener()
    {
        if (ReadRemote(playerManager.GetUserFeatureDataStr(), UserFeatureData.Item.FromRemote) is { } features)
        {
            SetFeatures(features);
        }

        if (ReadRemote(playerManager.GetUserLabelDataStr(), UserLabelData.Item.FromRemote) is { } remoteLabels)
        {
            SetLabels(remoteLabels);
        }

        CalculateStrategyGameDifficultyType();
    }

    public double GetAccumulatedGameDays() => playerManager.GetLoginNum();

    public double GetCurrentPlayerLevels() => playerManager.GetPlayerLevel();

    public double GetCurrentPlayerGolds() => playerManager.GetGoldCoinBeforPayment();

    public double GetPlayerPaymentTimes() => playerManager.GetPlayerPaymentNum();

    public double GetPlayerPaymentAmount() => playerManager.GetUserSpendMoney() * DollarsPerCent;

    public double GetPlayerConsecutiveWinLevels() => Math.Max(playerManager.GetPlayerContinueWinLevel(), 0);

    public double GetPlayerConsecutiveLoseLevels() => Math.Max(-playerManager.GetPlayerContinueWinLevel(), 0);

    public double GetLastPaymentTime() => (Clock.Now - playerManager.GetLastPaymentTime()).TotalSeconds;

    public double GetCorridorLevelTotalScore() => playerManager.GetCorridorLevelTotalScore();

    public double GetCorridorLevelTotalTime() => playerManager.GetCorridorLevelTotalTime();

    private static List<T>? ReadRemote<T>(string json, Func<string[], T> toRow) where T : ConfigureParser
    {
        try
        {
            var rows = RecordText.FromJson<List<string[]?>>(json)?.ConvertAll(
                row => row is { Length: >= RemoteColumns } ? toRow(row) : throw new FormatException("A row is too short."));
            rows?.ForEach(row => row.Parse());
            return rows is { Count: > 0 } ? rows : null;
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            Log.Warning($"A remote strategy table is ignored: {cause.Message}");
            return null;
        }
    }

    private void SetFeatures(IEnumerable<UserFeatureData.Item> rows) =>
        featureDictionary = [.. rows.GroupBy(row => row.FeatureType)];

    private void SetLabels(IEnumerable<UserLabelData.Item> rows) => labels = [.. rows];

    private double Measure(FeatureFunctionType type) => type switch
    {
        FeatureFunctionType.GetAccumulatedGameDays => GetAccumulatedGameDays(),
        FeatureFunctionType.GetCurrentPlayerLevels => GetCurrentPlayerLevels(),
        FeatureFunctionType.GetCurrentPlayerGolds => GetCurrentPlayerGolds(),
        FeatureFunctionType.GetPlayerPaymentTimes => GetPlayerPaymentTimes(),
        FeatureFunctionType.GetPlayerPaymentAmount => GetPlayerPaymentAmount(),
        FeatureFunctionType.GetPlayerConsecutiveWinLevels => GetPlayerConsecutiveWinLevels(),
        FeatureFunctionType.GetPlayerConsecutiveLoseLevels => GetPlayerConsecutiveLoseLevels(),
        FeatureFunctionType.GetLastPaymentTime => GetLastPaymentTime(),
        FeatureFunctionType.GetCorridorLevelTotalScore => GetCorridorLevelTotalScore(),
        FeatureFunctionType.GetCorridorLevelTotalTime => GetCorridorLevelTotalTime(),
        _ => 0,
    };

    private List<int> CalculateCurrentConformFeatureTypes() => MeetFeatureIds =
    [
        .. from features in featureDictionary
           let value = Measure((FeatureFunctionType)features.Key)
           from feature in features
           where feature.Matches(value)
           select feature.ID,
    ];

    /// <summary>The qualifying difficulty label of the highest level; the earliest among equals.</summary>
    private UserLabelData.Item? JudgeMeetConditionsStrategyItem(List<int> matched) => labels
        .Where(label => strategies.GetItem(label.StrategiesIds)?.MainType == UserStrategyData.MatchDifficulty)
        .Where(label => label.GetFeatureIds().Any(group => group.Length > 0 && group.All(matched.Contains)))
        .MaxBy(label => label.Level);
}
