/*
 * Gives typed access to the settings and device state that are stored under their own keys, apart
 * from the records in SavedRecords. Most pairs pass one value straight through to the store's
 * bool, int, long or string methods and keep no copy here. The cloud and level entries at the end
 * do more: they convert versions, lists of kinds and moments to stored values and back, and their
 * readers drop or replace what does not convert.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

public sealed partial class PlayerPrefService
{
    /// <summary>
    /// The keys name values already stored on devices, so changing one makes its old value
    /// unreachable. Each must also differ from the record keys in SavedRecords, whose repeat check
    /// does not look at this list.
    /// </summary>
    private const string UUIDKey = "User_UUid";
    private const string MusicKey = "Music";
    private const string SoundKey = "Audio";
    private const string LanguageKey = "Current_Language";
    private const string HadSetLanguageKey = "HadSetLanguage";
    private const string PreKnapsackKey = "PreKnapsackData";
    private const string UsePreBombKey = "UsePrePropBomb";
    private const string UsePreHorKey = "UsePrePropHor";
    private const string UsePreSameKey = "UsePrePropSame";
    private const string AvatorInGameKey = "Avator_Ingame";
    private const string LevelLableKey = "Level_Lable";
    private const string AdAddStepLevelKey = "ad_addStep_level";
    private const string AdFreeCoinLevelKey = "ad_mainUIrewards_level";
    private const string AdGiftLevelKey = "ad_gift_level";
    /// <summary>
    /// Holds a flag, not the id itself; the accessors read and write it as a bool.
    /// </summary>
    private const string CrashReportIdKey = "FireBaseCrashlyticsUserId";
    private const string StrategyKey = "user_strategy";
    private const string FeatureDataKey = "user_featuredata";
    private const string LabelDataKey = "user_labeldata";
    private const string DifficultyIdKey = "User_StrategyDifficultyID";
    private const string LabelIdsKey = "User_StrategyLabelIds";
    private const string ReduceCooldownKey = "User_ReduceDifficultyCD";
    private const string CloudStepKey = "User_CloudStep";
    private const string CloudAwaitedKey = "User_CloudAwaitedKinds";
    private const string LevelUnderWayKey = "User_LevelUnderWay";
    private const string LevelUnderWaySeenKey = "User_LevelUnderWaySince";
    /// <summary>
    /// Parts the enum names in the awaited list. A name is an identifier and cannot contain a
    /// comma, so no escaping is needed.
    /// </summary>
    private const char KindSeparator = ',';

    public string GetUUID() => GetString(UUIDKey);
    public void SetUUID(string value) => SetString(UUIDKey, value);

    public bool GetMusicState() => GetBool(MusicKey);
    public void SetMusicState(bool value) => SetBool(MusicKey, value);

    public bool GetSoundState() => GetBool(SoundKey);
    public void SetSoundState(bool value) => SetBool(SoundKey, value);

    public int GetCurLanguage() => GetInt(LanguageKey);
    public void SetCurLanguage(int value) => SetInt(LanguageKey, value);

    /// <summary>
    /// Stored apart from the language number. Setting one does not touch the other, so a caller
    /// that changes the language must set this flag itself.
    /// </summary>
    public bool HadSetLanguage() => GetBool(HadSetLanguageKey);
    public void SetHadSetLanguageState(bool value) => SetBool(HadSetLanguageKey, value);

    /// <summary>
    /// The text passes through unparsed, so damaged content shows only where the caller decodes it,
    /// not here.
    /// </summary>
    public string GetPreKnapsackData() => GetString(PreKnapsackKey);
    public void SetPreKnapsackData(string value) => SetString(PreKnapsackKey, value);

    public bool IsDefaultUsePreBomb() => GetBool(UsePreBombKey);
    public void SetDefaultUsePreBomb(bool value) => SetBool(UsePreBombKey, value);

    public bool IsDefaultUsePreHor() => GetBool(UsePreHorKey);
    public void SetDefaultUsePreHor(bool value) => SetBool(UsePreHorKey, value);

    public bool IsDefaultUsePreSame() => GetBool(UsePreSameKey);
    public void SetDefaultUsePreSame(bool value) => SetBool(UsePreSameKey, value);

    public int GetAvatorInGame() => GetInt(AvatorInGameKey);
    public void SetAvatorInGame(int value) => SetInt(AvatorInGameKey, value);

    public int GetLevelLable() => GetInt(LevelLableKey);
    public void SetLevelLable(int value) => SetInt(LevelLableKey, value);

    public int GetAdAddStepLevel() => GetInt(AdAddStepLevelKey);
    public void SetAdAddStepLevel(int value) => SetInt(AdAddStepLevelKey, value);

    public int GetAdFreeCoinLevel() => GetInt(AdFreeCoinLevelKey);
    public void SetAdFreeCoinLevel(int value) => SetInt(AdFreeCoinLevelKey, value);

    public int GetAdGiftLevel() => GetInt(AdGiftLevelKey);
    public void SetAdGiftLevel(int value) => SetInt(AdGiftLevelKey, value);

    public bool GetIsSetCrashlyticsId() => GetBool(CrashReportIdKey);
    public void SetIsSetCrashlyticsId(bool value) => SetBool(CrashReportIdKey, value);

    public bool GetIsOpenUserStrategy() => GetBool(StrategyKey);
    public void SetIsOpenUserStrategy(bool value) => SetBool(StrategyKey, value);
    /// <summary>
    /// Tells a flag that was stored as false from one that was never stored, which the getter's
    /// bool alone cannot do.
    /// </summary>
    public bool ContainsStrategyData() => ContainsKey(StrategyKey);

    public string GetUserFeatureDataStr() => GetString(FeatureDataKey);
    public void SetUserFeatureDataStr(string value) => SetString(FeatureDataKey, value);

    public string GetUserLabelDataStr() => GetString(LabelDataKey);
    public void SetUserLabelDataStr(string value) => SetString(LabelDataKey, value);

    public string GetStrategyDifficultyId() => GetString(DifficultyIdKey);
    public void SetStrategyDifficultyId(string value) => SetString(DifficultyIdKey, value);

    public string GetStrategyLabelIds() => GetString(LabelIdsKey);
    public void SetStrategyLabelIds(string value) => SetString(LabelIdsKey, value);

    public int GetUserReduceDifficultyCD() => GetInt(ReduceCooldownKey);
    public void SetUserReduceDifficultyCD(int value) => SetInt(ReduceCooldownKey, value);

    /// <summary>The version of the server's record that the record here last stood in step with; null for none.</summary>
    public CloudVersion? GetCloudStep() => CloudVersion.Parse(GetString(CloudStepKey));

    /// <summary>
    /// A null version is written too, so it replaces the earlier step instead of leaving it in
    /// force.
    /// </summary>
    public void SetCloudStep(CloudVersion? version) => SetString(CloudStepKey, version?.ToString() ?? "");

    /// <summary>The kinds that could not be read here and wait for the game server's copy, by name.</summary>
    public List<UserDataType> GetCloudAwaitedKinds() =>
    [
        .. GetString(CloudAwaitedKey).Split(KindSeparator)
            .Select(name => Enum.TryParse<UserDataType>(name, out var kind) && Enum.IsDefined(kind) ? kind : (UserDataType?)null)
            .OfType<UserDataType>()
            .Distinct(),
    ];

    /// <summary>
    /// Replaces the whole list, so a caller that adds a kind must pass the earlier ones as well.
    /// Kinds are stored by name, as in "UserLife,UserLottery", which survives renumbering of the
    /// enum but not renaming. The reader skips names it cannot parse, numbers that are no defined
    /// kind, and repeats; an empty list reads back as empty.
    /// </summary>
    public void SetCloudAwaitedKinds(IEnumerable<UserDataType> kinds) =>
        SetString(CloudAwaitedKey, string.Join(KindSeparator, kinds));

    /// <summary>
    /// The ordinary level that was entered on this device and whose result is not booked yet (0 for none), and the last
    /// moment it was seen under way (null where that was not kept).
    /// </summary>
    public (int Level, DateTime? Seen) GetLevelUnderWay() =>
        (GetInt(LevelUnderWayKey), GetLong(LevelUnderWaySeenKey, 0) is > 0 and var ticks ? new DateTime(ticks) : null);

    /// <summary>
    /// Entering a level counts as the first time it was seen, so both values are written and the
    /// time of an earlier level cannot linger beside the new number.
    /// </summary>
    public void SetLevelUnderWay(int level, DateTime enteredAt)
    {
        SetInt(LevelUnderWayKey, level);
        SeeLevelUnderWay(enteredAt);
    }

    /// <summary>
    /// Moves only the time and leaves the level as it is, so it can be called repeatedly during
    /// play. Only ticks are kept: the DateTimeKind is lost, and a moment of 0 ticks reads back as
    /// null.
    /// </summary>
    public void SeeLevelUnderWay(DateTime seenAt) => SetLong(LevelUnderWaySeenKey, seenAt.Ticks);

    /// <summary>
    /// Only the level is reset; the last seen time stays in the store. GetLevelUnderWay can
    /// therefore answer level 0 with a time, and callers must check the level before they use Seen.
    /// </summary>
    public void ClearLevelUnderWay() => SetInt(LevelUnderWayKey, 0);
}
