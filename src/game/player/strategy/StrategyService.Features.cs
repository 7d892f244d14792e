/*
 * Turns the player's record into matched features and picks the label they call for.
 * CalculateCurrentConformFeatureTypes measures once per group and collects the IDs of the rows
 * whose range holds the value. JudgeMeetConditionsStrategyItem then keeps the labels that name a
 * difficulty strategy and have at least one group fully matched: with 2002 and 7004 matched,
 * "2002,7003;2002,7004" qualifies through its second group. Both steps read featureGroups and
 * labels, which the constructor fills from the local tables and OnFireBaseInitFinishListener may
 * replace as a whole.
 */
namespace Q.Framework.MatchGame;

// Measuring the player, and finding the label that fits.
public sealed partial class StrategyService
{
    /// <summary>
    /// Both FromRemote methods read columns 0 to 3, so a shorter row would run out of bounds;
    /// further columns are ignored.
    /// </summary>
    private const int RemoteColumns = 4;
    private const float DollarsPerCent = 0.01f;

    /// <summary>The features by function, functions in the order their first row comes.</summary>
    private List<FeatureGroup> featureGroups = [];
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

        // Runs even if neither table was replaced, and may change the stored choice as well as
        // raise its event.
        CalculateStrategyGameDifficultyType();
    }

    public double GetAccumulatedGameDays() => playerManager.GetLoginNum();

    public double GetCurrentPlayerLevels() => playerManager.GetPlayerLevel();

    public double GetCurrentPlayerGolds() => playerManager.GetGoldCoinBeforPayment();

    public double GetPlayerPaymentTimes() => playerManager.GetPlayerPaymentNum();

    public double GetPlayerPaymentAmount() => playerManager.GetUserSpendMoney() * DollarsPerCent;

    /// <summary>
    /// The streak is one signed number, wins above zero and losses below: 3 gives 3 here and 0 for
    /// losses, while -2 gives 0 and 2.
    /// </summary>
    public double GetPlayerConsecutiveWinLevels() => Math.Max(playerManager.GetPlayerContinueWinLevel(), 0);

    public double GetPlayerConsecutiveLoseLevels() => Math.Max(-playerManager.GetPlayerContinueWinLevel(), 0);

    /// <summary>
    /// Counted in seconds, so a payment an hour ago measures 3600, and the table's ranges must use
    /// that unit.
    /// </summary>
    public double GetLastPaymentTime() => (Clock.Now - playerManager.GetLastPaymentTime()).TotalSeconds;

    public double GetCorridorLevelTotalScore() => playerManager.GetCorridorLevelTotalScore();

    public double GetCorridorLevelTotalTime() => playerManager.GetCorridorLevelTotalTime();

    private static List<T>? ReadRemote<T>(string json, Func<string[], T> toRow) where T : ConfigureParser
    {
        try
        {
            var rows = RecordText.FromJson<List<string[]?>>(json)?.ConvertAll(
                row => row is { Length: >= RemoteColumns } ? toRow(row) : throw new FormatException("A row is too short."));
            // Parsing inside the try makes a malformed label group fail now, before the table is
            // in use, instead of during a later calculation.
            rows?.ForEach(row => row.Parse());
            // An empty table counts as none, so it can't wipe out the rows in use.
            return rows is { Count: > 0 } ? rows : null;
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            Log.Warning($"A remote strategy table is ignored: {cause.Message}");
            return null;
        }
    }

    // Loops rather than queries: grouping and filtering by number would compile their code at start-up.
    private void SetFeatures(IEnumerable<UserFeatureData.Item> rows)
    {
        List<FeatureGroup> groups = [];
        foreach (var row in rows)
        {
            // Rows of functions 2, 7 and 2 form two groups: 2 with both its rows, then 7.
            var group = groups.Find(known => known.Function == row.FeatureType);
            if (group is null)
            {
                group = new FeatureGroup(row.FeatureType);
                groups.Add(group);
            }

            group.Rows.Add(row);
        }

        featureGroups = groups;
    }

    private void SetLabels(IEnumerable<UserLabelData.Item> rows) => labels = [.. rows];

    /// <summary>
    /// A number without a case, None included, measures 0 instead of throwing, and a row whose
    /// range holds 0 can still match it.
    /// </summary>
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

    private List<int> CalculateCurrentConformFeatureTypes()
    {
        List<int> matched = [];
        foreach (var group in featureGroups)
        {
            var value = Measure((FeatureFunctionType)group.Function);
            foreach (var feature in group.Rows)
            {
                if (feature.Matches(value))
                {
                    matched.Add(feature.ID);
                }
            }
        }

        // One new list is both returned and published; whoever holds the previous MeetFeatureIds
        // keeps it unchanged.
        return MeetFeatureIds = matched;
    }

    /// <summary>The qualifying difficulty label of the highest level; the earliest among equals.</summary>
    private UserLabelData.Item? JudgeMeetConditionsStrategyItem(List<int> matched) => labels
        .Where(label => strategies.GetItem(label.StrategiesIds)?.MainType == UserStrategyData.MatchDifficulty)
        .Where(label => label.GetFeatureIds().Any(group => group.Length > 0 && group.All(matched.Contains)))
        .MaxBy(label => label.Level);
}
