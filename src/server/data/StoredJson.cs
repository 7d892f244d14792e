using System.Text;
using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>JSON that the server wrote into its file, read back: whatever does not read is damage.</summary>
internal static class StoredJson
{
    public static T Read<T>(string json, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new DamagedDataException("A stored JSON value is null");
        }
        catch (JsonException)
        {
            throw new DamagedDataException("A stored JSON value does not read");
        }
    }

    /// <summary>To be answered as it stands: only once it is whole.</summary>
    public static RawJson Raw(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            throw new DamagedDataException("A stored JSON value does not read");
        }

        return new RawJson(json);
    }
}
