using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>The JSON form of events and user properties.</summary>
internal static class AnalyticsJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter(), new RuntimeTypeConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(AnalyticsContracts.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The service types a column by the look of its values, so the double 12 is written 12.0.</summary>
    private sealed class FractionConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteRawValue(
                double.IsFinite(value) ? value.ToString("0.0################", CultureInfo.InvariantCulture) : "0.0");
    }
}
