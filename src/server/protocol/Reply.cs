using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Server;

/// <summary>The answer to a well-formed request.</summary>
internal sealed record Reply(int Code, object? Data = null)
{
    private const int DoneCode = 1;

    /// <summary>Where the record of a save stands, for the cloud saves' replies alone.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public object? Version { get; init; }

    public static Reply Done(object? data = null) => new(DoneCode, data);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, JsonSerializerOptions.Web);
}
