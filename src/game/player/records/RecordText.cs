/*
 * Turns single values, and whole objects as JSON, into text and back for the record classes.
 * Numbers use the invariant culture, so a save reads the same under any device language. Parsing
 * throws on damaged text, and PlayerPrefService tests the failure with IsUnreadable before it
 * falls back to defaults.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>The text forms that saved records and server messages share.</summary>
public static class RecordText
{
    /// <summary>
    /// IncludeFields is essential, because the records keep their values in public fields. The
    /// compiled contracts of RecordJson are asked first, and reflection serves only the types they
    /// do not describe.
    /// </summary>
    private static readonly JsonSerializerOptions Form = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new LenientTextConverter(), new RuntimeTypeConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RecordJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Of(int value) => Of((long)value);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "1" : "0";

    public static string Of(DateTime value) => Of(value.Ticks);

    public static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long ToLong(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Anything but "1" reads as false, so a damaged flag never throws.
    /// </summary>
    public static bool ToFlag(string text) => text == "1";

    /// <summary>
    /// Ticks carry no DateTimeKind, so the result is Unspecified. Ticks out of range throw
    /// ArgumentOutOfRangeException, which IsUnreadable accepts.
    /// </summary>
    public static DateTime ToTime(string text) => new(ToLong(text));

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Form);

    public static T? FromJson<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Form);

    /// <summary>JSON, then gzip, then Base64.</summary>
    public static string Pack<T>(T value) => MatchGameUtil.GZipCompressString(ToJson(value));

    public static T? Unpack<T>(string? text) => FromJson<T>(MatchGameUtil.GZipDecompressString(text));

    /// <summary>Whether the failure is one by which the readers report a damaged text.</summary>
    public static bool IsUnreadable(Exception cause) =>
        cause is FormatException or OverflowException or JsonException or InvalidDataException or ArgumentOutOfRangeException;
}
