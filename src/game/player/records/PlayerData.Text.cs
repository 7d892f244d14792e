namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public static IReadOnlyList<UserDataType> AllKinds { get; } = [.. Enum.GetValues<UserDataType>().Where(IsKind)];

    /// <summary>The whole record map, as the game server takes it.</summary>
    public static string ToDataString(PlayerData data) => ToDataString(data, AllKinds);

    public static string ToDataString(PlayerData data, IEnumerable<UserDataType> kinds)
    {
        OrderedDictionary<string, object> map = [];
        foreach (var kind in kinds)
        {
            AddDataToMap(data, kind, map);
        }

        return RecordText.ToJson(map);
    }

    public static void AddDataToMap(PlayerData data, UserDataType kind, IDictionary<string, object> map)
    {
        if (IsKind(kind))
        {
            map[RecordText.Of((int)kind)] = kind == UserDataType.PlayerLevel ? data.playerLevel : ToText(data, kind);
        }
    }

    public static void ToPlayerData(string? json, PlayerData data) =>
        ToPlayerData(RecordText.FromJson<Dictionary<string, string>>(json), data);

    /// <summary>Kinds that the map lacks keep their values. An unreadable member throws; those before it stay applied.</summary>
    public static void ToPlayerData(IReadOnlyDictionary<string, string>? map, PlayerData data)
    {
        foreach (var (kind, value) in map ?? new Dictionary<string, string>())
        {
            ParsingJsonData(data, (UserDataType)RecordText.ToInt(kind), value);
        }
    }

    /// <summary>A kind that no record stands for is ignored.</summary>
    public static void ParsingJsonData(PlayerData data, UserDataType kind, string value) =>
        SavedRecords.Of(kind)?.Read(data, value);

    internal static string ToText(PlayerData data, UserDataType kind) =>
        (SavedRecords.Of(kind) ?? throw new ArgumentOutOfRangeException(nameof(kind))).Write(data);

    private static bool IsKind(UserDataType kind) => kind is >= 0 and < UserDataType.MaxCount;
}
