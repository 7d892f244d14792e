namespace Q.Framework.MatchGame;

/// <summary>
/// What the server holds of a record, or what changed there after a version that an upload built on: texts by kind, the
/// version they stand at, and for each kind the number that last changed it and the writer's offset from UTC in minutes,
/// where that upload named one.
/// </summary>
public sealed record CloudCopy(
    Dictionary<string, string> Map, CloudVersion Version, IReadOnlyDictionary<string, long> Kinds,
    IReadOnlyDictionary<string, int> Zones)
{
    /// <summary>The offset of the clock that wrote the kind's dates; null when not known (an older game's or server's).</summary>
    public int? ZoneOf(UserDataType kind) => Zones.TryGetValue(RecordText.Of((int)kind), out var zone) ? zone : null;

    internal static CloudCopy Of(Dictionary<string, string> map, PlayerHttpService.HttpVersionInfo? version) =>
        new(Readable(map), CloudVersion.Of(version), version?.kinds ?? [], version?.zones ?? []);

    /// <summary>
    /// The members that this game can read. One it cannot (another writer's under the same id) is left out, as if the
    /// server lacked that kind: this device's own value goes up in its place, and the record stands in step as ever.
    /// </summary>
    private static Dictionary<string, string> Readable(Dictionary<string, string> map)
    {
        foreach (var (kind, text) in map.ToList())
        {
            try
            {
                PlayerData.ToPlayerData(new Dictionary<string, string> { [kind] = text }, new PlayerData());
            }
            catch (Exception cause) when (RecordText.IsUnreadable(cause))
            {
                Log.Warning($"Kind {kind} of the server's copy cannot be read ({cause.Message}), and is left out");
                map.Remove(kind);
            }
        }

        return map;
    }
}
