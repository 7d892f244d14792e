using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>The answer to a well-formed request.</summary>
internal sealed record Reply(int Code, object? Data = null)
{
    private const int DoneCode = 1;

    public static Reply Done(object? data = null) => new(DoneCode, data);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, JsonSerializerOptions.Web);
}
