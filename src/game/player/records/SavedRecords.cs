/*
 * Joins the player's own records with those of the features into one table by kind, which loading,
 * saving, copying and server text all look up. The table is built on first use, checked for
 * repeated kinds and keys, and then kept. Each entry ties a kind to its store key, a reference to
 * its field and a pair of text converters, so the callers need no code of their own for a kind.
 */
namespace Q.Framework.MatchGame;

/// <summary>Every kind of saved record: the player's own, listed here, and those that the features register.</summary>
public static class SavedRecords
{
    /// <summary>
    /// Each lambda returns a reference to the field, so one accessor serves reading, writing and
    /// replacing it. Entries marked isIdentity are left out when CopyPlayerData hands records over.
    /// Those with won join instead of overwrite when laid over another: levels 12 and 9 give 12,
    /// and stars are compared level by level. A changed key would no longer find the values already
    /// stored under it.
    /// </summary>
    private static readonly SavedRecord[] Own =
    [
        SavedRecord.Of(UserDataType.ChangeDataLastTime, "LastTime_UserChangeData", data => ref data.changeDataLastTime,
            RecordText.ToTime, RecordText.Of),
        SavedRecord.Of(UserDataType.UserID, "UserID", data => ref data.user_id, Text, Text, isIdentity: true),
        SavedRecord.Of(UserDataType.DistinctID, "DistinctID", data => ref data.distinct_id, Text, Text, isIdentity: true),
        SavedRecord.Of(UserDataType.AccountID, "AccountID", data => ref data.account_id, Text, Text, isIdentity: true),
        SavedRecord.Of(UserDataType.UserNick, "UserNick", data => ref data.userNick, Text, Text, isIdentity: true),
        SavedRecord.Of(UserDataType.UserHead, "UserHead", data => ref data.userHeadUrl, Text, Text, isIdentity: true),
        SavedRecord.Of(UserDataType.PlayerLevel, "PlayerLevel", data => ref data.playerLevel, RecordText.ToInt, RecordText.Of,
            won: Math.Max),
        SavedRecord.Of(UserDataType.LevelScore, "LevelWinScore", data => ref data.userLevelScore,
            PlayerLevelScoreData.ToLevelScoreData, PlayerLevelScoreData.ToLevelScoreString, won: PlayerLevelScoreData.Higher),
        SavedRecord.Of(UserDataType.LevelData, "LevelData", data => ref data.userLevelData,
            PlayerLevelData.ToLevelData, PlayerLevelData.ToLevelString),
        SavedRecord.Of(UserDataType.UserLife, "LifeData", data => ref data.userLife,
            PlayerLifeData.ToLifeData, PlayerLifeData.ToLifeString),
        SavedRecord.Of(UserDataType.UserKnapasack, "KnapsackData", data => ref data.userKnapasack,
            PlayerKnapasackData.ToKnapasackData, PlayerKnapasackData.ToKnapasackString),
        SavedRecord.Of(UserDataType.BuyRemoveAds, "BuyRemoveAds", data => ref data.buyRemoveAds,
            RecordText.ToFlag, RecordText.Of),
        SavedRecord.Of(UserDataType.UserSpendMoney, "UserSpendMoney", data => ref data.userSpendMoney,
            RecordText.ToInt, RecordText.Of),
        SavedRecord.Of(UserDataType.TrackEvent, "TrackEventRecord", data => ref data.userTrackEventRecord,
            PlayerTrackEventRecordData.ToTrackEventRecordData, PlayerTrackEventRecordData.ToTrackEventRecordString),
        SavedRecord.Of(UserDataType.AdsData, "UserAdsRecord", data => ref data.userAdsData,
            PlayerAdsData.ToAdsRecordData, PlayerAdsData.ToAdsRecordString),
        SavedRecord.Of(UserDataType.UserAgreePrivacy, "UserAgreePrivacy", data => ref data.isAgreePrivacyPolicy,
            RecordText.ToFlag, RecordText.Of),
        SavedRecord.Of(UserDataType.UserRateData, "UserRateData", data => ref data.userRateData,
            PlayerRateData.ToRateData, PlayerRateData.ToRateDataString),
        SavedRecord.Of(UserDataType.UserStrategyData, "UserStrategyData", data => ref data.userStrategyData,
            PlayerStrategyData.ToStrategyData, PlayerStrategyData.ToStrategyString),
        // No key: it lives in memory and on the game server only.
        SavedRecord.Of(UserDataType.AppleLogin, null, data => ref data.isAppleLogin,
            RecordText.ToFlag, RecordText.Of, isIdentity: true),
    ];

    /// <summary>
    /// Null until the first lookup, then kept for as long as the program runs.
    /// </summary>
    private static Dictionary<UserDataType, SavedRecord>? byKind;

    /// <summary>In the order of their kinds.</summary>
    public static IEnumerable<SavedRecord> All => ByKind.Values.OrderBy(record => record.Kind);

    /// <summary>
    /// A feature without a record yields null, which OfType drops. Features that join
    /// GameFeatures.All after the first lookup are not seen, since the table is not built again.
    /// </summary>
    private static Dictionary<UserDataType, SavedRecord> ByKind => byKind ??= Check(
        Own.Concat(GameFeatures.All.Select(feature => feature.Record).OfType<SavedRecord>()));

    /// <summary>
    /// Null for a kind nobody registered. PlayerData.ParsingJsonData then ignores the value, while
    /// PlayerData.ToText throws.
    /// </summary>
    public static SavedRecord? Of(UserDataType kind) => ByKind.GetValueOrDefault(kind);

    /// <summary>Two registrations of one kind or one key are a mistake of the build.</summary>
    /// <exception cref="InvalidOperationException">Names what is taken twice.</exception>
    public static Dictionary<UserDataType, SavedRecord> Check(IEnumerable<SavedRecord> records)
    {
        // Copied once, because the sequence is walked three times below and a lazy one would run
        // its query again each time.
        var list = records.ToList();
        GameFeatures.ThrowOnRepeat("record kind", list.Select(record => record.Kind));
        // OfType leaves out null keys, so several records without a store key do not count as
        // repeats of each other.
        GameFeatures.ThrowOnRepeat("record key", list.Select(record => record.Key).OfType<string>());
        return list.ToDictionary(record => record.Kind);
    }

    /// <summary>
    /// Serves as both reader and writer for records that are already plain text.
    /// </summary>
    private static string Text(string text) => text;
}
