using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>A player's save: texts by record number. The server understands only the few that the ranking needs.</summary>
internal sealed class RecordMap(Dictionary<string, JsonElement> members)
{
    public const string UserId = "1";
    public const string DeviceId = "2";
    public const string Nick = "4";
    public const string Head = "5";
    public const string Level = "6";

    // Far above any real save, whose whole record map weighs a few kilobytes; a record must never grow until reading it
    // holds up the server.
    public const int MaxMemberBytes = 64 << 10;
    public const int MaxBytes = 256 << 10;

    public IReadOnlyDictionary<string, JsonElement> Members => members;

    /// <summary>Of what the server stored itself, so that JSON that does not read back is damage.</summary>
    public static RecordMap FromJson(string json) => new(StoredJson.Read<Dictionary<string, JsonElement>>(json));

    /// <summary>Refuses a record that has grown too large to keep.</summary>
    public string ToJson()
    {
        var json = JsonSerializer.Serialize(members);
        return Encoding.UTF8.GetByteCount(json) <= MaxBytes
            ? json
            : throw new BadRequestException($"The record would pass {MaxBytes} bytes", StatusCodes.Status413PayloadTooLarge);
    }

    public string TextOf(string kind) => members.GetValueOrDefault(kind).ToString();

    public int PlayerLevel() => int.TryParse(TextOf(Level), CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>Most uploads are partial: the members they lack stay. Answers the members whose value changed.</summary>
    public List<string> Merge(JsonElement upload)
    {
        List<string> changed = [];
        foreach (var member in upload.EnumerateObject())
        {
            if (JsonMarshal.GetRawUtf8Value(member.Value).Length > MaxMemberBytes)
            {
                throw new BadRequestException(
                    $"A member of data passes {MaxMemberBytes} bytes", StatusCodes.Status413PayloadTooLarge);
            }

            if (!IsValid(member))
            {
                throw new BadRequestException("data holds a bad member");
            }

            if (!members.TryGetValue(member.Name, out var was) || !JsonElement.DeepEquals(was, member.Value))
            {
                changed.Add(member.Name);
            }

            members[member.Name] = member.Value;
        }

        return changed;
    }

    private static bool IsValid(JsonProperty member) => member switch
    {
        { Name: Level } => int.TryParse(member.Value.ToString(), CultureInfo.InvariantCulture, out _),
        { Name: [>= '0' and <= '9'] or [>= '1' and <= '9', >= '0' and <= '9'] } =>
            member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.Null,
        _ => false,
    };
}
