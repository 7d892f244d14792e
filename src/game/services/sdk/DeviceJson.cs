using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.SDK.Orvane;

/// <summary>Reads the JSON texts that come from the device side.</summary>
internal static class DeviceJson
{
    private static readonly JsonSerializerOptions Form = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(DeviceContracts.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Null for an unreadable text. The text stays out of the log, since it may hold an account id.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Form);
        }
        catch (JsonException)
        {
            Log.Warning($"The device side sent an unreadable {typeof(T).Name}.");
            return null;
        }
    }
}
