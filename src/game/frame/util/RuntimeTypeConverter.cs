using System.Text.Json;
using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>
/// Writes a value held as an object by its own type, as the serializer does, but without first looking through the
/// value type's bases and interfaces for a polymorphic contract: none is declared, and looking builds a contract for
/// each of the many interfaces of a number. Reads as the serializer does, into a <see cref="JsonElement"/>.
/// </summary>
internal sealed class RuntimeTypeConverter : JsonConverter<object>
{
    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonElement.ParseValue(ref reader);

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        if (value.GetType() == typeof(object))
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
            return;
        }

        JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}
