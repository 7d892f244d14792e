using System.Text;
using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>A request's members. Asking for one that is missing or of the wrong type refuses the request.</summary>
internal sealed class Request
{
    private const int MaxIdLength = 256;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly JsonElement body;

    private Request(JsonElement body) => this.body = body;

    public string UserId => Text("userId") is { Length: > 0 and <= MaxIdLength } id
        ? id
        : throw new BadRequestException("userId is empty or too long");

    public static Request Parse(ReadOnlyMemory<byte> json)
    {
        var request = new Request(ParseObject(json.Span));
        request.Number("project");
        request.Number("platform");
        return request;
    }

    public long Number(string name) => Member(name, JsonValueKind.Number).TryGetInt64(out var number)
        ? number
        : throw new BadRequestException($"{name} is no whole number");

    public string Text(string name) => Member(name, JsonValueKind.String).GetString()!;

    /// <summary>A JSON object that travels inside a string.</summary>
    public JsonElement EmbeddedObject(string name) => ParseObject(Encoding.UTF8.GetBytes(Text(name)));

    private static JsonElement ParseObject(ReadOnlySpan<byte> json)
    {
        try
        {
            RequireValidTexts(json);
            var element = JsonElement.Parse(json, Strict);
            return element.ValueKind == JsonValueKind.Object ? element : throw new BadRequestException("Not a JSON object");
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException)
        {
            throw new BadRequestException("Malformed JSON");
        }
    }

    /// <summary>The parser lets broken UTF-8 and lone surrogates pass until somebody reads them.</summary>
    private static void RequireValidTexts(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
            {
                reader.GetString();
            }
        }
    }

    private JsonElement Member(string name, JsonValueKind kind) =>
        body.TryGetProperty(name, out var value) && value.ValueKind == kind
            ? value
            : throw new BadRequestException($"{name} is missing or not a {kind}");
}
