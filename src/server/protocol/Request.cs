using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>A request's members. Asking for one that is missing or of the wrong type refuses the request.</summary>
internal sealed class Request
{
    private const int MaxIdLength = 256;

    /// <summary>A key that a client makes up for itself: 16 random bytes take 32 hexadecimal digits.</summary>
    public const int MaxClientKeyLength = 64;

    /// <summary>Code units that one letter may take on average: an emoji of a whole family takes eleven.</summary>
    private const int MaxUnitsPerLetter = 8;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly JsonElement body;

    private Request(JsonElement body, long now)
    {
        this.body = body;
        Now = now;
    }

    /// <summary>When the server took the request, in milliseconds since 1970 on its own clock.</summary>
    public long Now { get; }

    public string UserId => Id("userId");

    /// <summary>How many user ids the request has stored something for first: a save, a team or a star list.</summary>
    public int NewPlayers { get; private set; }

    public void CountNewPlayer() => NewPlayers++;

    /// <summary>A key that names something stored: never empty, and short enough to index.</summary>
    public string Id(string name) => Text(name) is { Length: > 0 and <= MaxIdLength } id
        ? id
        : throw new BadRequestException($"{name} is empty or too long");

    /// <summary>As <see cref="Id"/>, or null when the member is absent or null.</summary>
    public string? OptionalId(string name) =>
        body.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? Id(name) : null;

    /// <summary>
    /// A key that the client made up, or null when the member is absent or null: 1 to <see cref="MaxClientKeyLength"/> ASCII
    /// letters, digits, '-' or '_', so that it is short to store and plain in a log.
    /// </summary>
    public string? ClientKey(string name)
    {
        if (!body.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 and <= MaxClientKeyLength } key &&
            key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? key
            : throw new BadRequestException($"{name} is not 1 to {MaxClientKeyLength} letters, digits, '-' or '_'");
    }

    /// <summary>Several keys in an array, at most <paramref name="most"/>, each as <see cref="Id"/> wants it.</summary>
    public string[] Ids(string name, int most)
    {
        var array = Member(name, JsonValueKind.Array);
        if (array.GetArrayLength() is 0 || array.GetArrayLength() > most)
        {
            throw new BadRequestException($"{name} holds no id or more than {most}");
        }

        return
        [
            .. array.EnumerateArray().Select(id => id is { ValueKind: JsonValueKind.String } && id.GetString() is
                { Length: > 0 and <= MaxIdLength } text
                ? text
                : throw new BadRequestException($"{name} holds an id that is empty, too long or no text")),
        ];
    }

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public int Whole(string name, int least, int most) => Number(name) is var number && number >= least && number <= most
        ? (int)number
        : throw new BadRequestException($"{name} is not from {least} to {most}");

    /// <summary>
    /// A text of at most <paramref name="most"/> letters as a reader counts them, which is how the game's fields count
    /// them; the code units are bounded too, so that what is stored stays small.
    /// </summary>
    public string BoundedText(string name, int most)
    {
        var (text, units) = (Text(name), most * MaxUnitsPerLetter);

        // Letters are counted in no more than the units that may pass, and one more to tell where they end.
        if (new StringInfo(text.Length > units ? text[..(units + 1)] : text).LengthInTextElements > most)
        {
            throw new BadRequestException($"{name} is longer than {most} letters");
        }

        return text.Length <= units
            ? text
            : throw new BadRequestException(
                $"{name} takes {text.Length} code units, more than the {units} that {most} letters may");
    }

    public static Request Parse(ReadOnlyMemory<byte> json, long now)
    {
        var request = new Request(ParseObject(json.Span), now);
        request.Number("project");
        request.Number("platform");
        return request;
    }

    /// <summary>Whether the member is there, whatever its value.</summary>
    public bool Has(string name) => body.TryGetProperty(name, out _);

    public long Number(string name) => Member(name, JsonValueKind.Number).TryGetInt64(out var number)
        ? number
        : throw new BadRequestException($"{name} is no whole number");

    public string Text(string name) => Member(name, JsonValueKind.String).GetString()!;

    /// <summary>A JSON object that travels inside a string.</summary>
    public JsonElement EmbeddedObject(string name) => ParseObject(Encoding.UTF8.GetBytes(Text(name)));

    /// <summary>The members of such an object, read as strictly as the request's own.</summary>
    public Request EmbeddedRequest(string name) => new(EmbeddedObject(name), Now);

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
