namespace Q.Framework.MatchGame;

/// <summary>
/// What the server holds of a record, or what changed there after a version that an upload built on: texts by kind, the
/// version they stand at, and for each kind the number that last changed it.
/// </summary>
public sealed record CloudCopy(Dictionary<string, string> Map, CloudVersion Version, IReadOnlyDictionary<string, long> Kinds)
{
    internal static CloudCopy Of(Dictionary<string, string> map, PlayerHttpService.HttpVersionInfo? version) =>
        new(map, CloudVersion.Of(version), version?.kinds ?? []);
}
