using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Server;

/// <summary>What a board message says, sent as JSON text in its <c>content</c>. Members that do not apply are left out.</summary>
/// <param name="Md5UserId">The digest of the player the message is about.</param>
internal sealed record MessageContent(string Md5UserId)
{
    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerOptions.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public string? KickedNickname { get; init; }

    /// <summary>Lives asked for.</summary>
    public int? SumProgress { get; init; }

    /// <summary>The digests of those who have given one so far.</summary>
    public List<string>? CurProgress { get; init; }

    public string? ChatContent { get; init; }

    /// <summary>Of what the server stored itself.</summary>
    public static MessageContent FromJson(string json) => StoredJson.Read<MessageContent>(json, Options);

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
