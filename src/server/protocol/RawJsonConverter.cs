using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Server;

/// <summary>Writes <see cref="RawJson"/> without reading it again; replies are only ever written.</summary>
internal sealed class RawJsonConverter : JsonConverter<RawJson>
{
    public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("Replies are not read back");

    public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.Text, skipInputValidation: true);
}
