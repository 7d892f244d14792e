using System.Text;

namespace Tallowmere.Platform;

/// <summary>A response, whatever its status.</summary>
public sealed record HttpReply(int Status, byte[] Body, string Message = "")
{
    public bool IsSuccess => Status is (>= 200 and < 300) or 304;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The response's headers by name, in any case: the first value of each.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = NoHeaders;

    private static readonly IReadOnlyDictionary<string, string> NoHeaders =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyDictionary<string, string> HeadersOf(params (string Name, string Value)[] headers) =>
        headers.ToDictionary(header => header.Name, header => header.Value, StringComparer.OrdinalIgnoreCase);
}
