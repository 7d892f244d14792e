using System.Text.Json;

namespace Q.Framework.SDK.Orvane;

/// <summary>Reads the JSON texts that come from the device side.</summary>
internal static class DeviceJson
{
    /// <summary>Null for an unreadable text. The text stays out of the log, since it may hold an account id.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning($"The device side sent an unreadable {typeof(T).Name}.");
            return null;
        }
    }
}
