/*
 * Serves configuration values in two steps, so that freshly read ones do not change the game's
 * behaviour until it asks for them. Fetch parses the file into one set, Activate makes that set
 * current, and the getters read the current set and fall back to the defaults. SetDefaults, Fetch
 * and Activate report back through MainThread.Post.
 */
using System.Globalization;
using System.Text.Json;

namespace Tallowmere.Device;

/// <summary>Remote configuration from an optional JSON object in the data folder. Ill-typed values are passed over.</summary>
public sealed class FileRemoteConfig(DeviceFolder folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    /// <summary>
    /// Read but not yet in force; a failed Fetch leaves the earlier set here.
    /// </summary>
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        defaults = values;
        MainThread.Post(done);
    }

    public void Fetch(TimeSpan cacheLifetime, Action<RemoteFetch> done)
    {
        var outcome = RemoteFetch.Outcome.Success;
        try
        {
            // A missing file counts as an empty object, and so as a success.
            fetched = JsonSerializer.Deserialize(
                folder.Read(FileName) ?? "{}", DeviceAnswers.Default.DictionaryStringJsonElement) ?? [];
        }
        catch (Exception cause) when (cause is JsonException or IOException)
        {
            Log.Warning($"{FileName}: {cause.Message}");
            outcome = RemoteFetch.Outcome.Error;
        }

        MainThread.Post(() => done(new RemoteFetch(outcome, Clock.Now)));
    }

    public void Activate(Action done)
    {
        active = fetched;
        MainThread.Post(done);
    }

    /// <summary>
    /// Works on the value's text, so both 12 and "12" give 12, while 1.5 falls to the default. With
    /// no default either, Convert turns null into 0.
    /// </summary>
    public long GetInteger(string key) =>
        long.TryParse(ActiveText(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : Convert.ToInt64(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);

    public bool GetFlag(string key) =>
        bool.TryParse(ActiveText(key), out var value) ? value : defaults.GetValueOrDefault(key) is true;

    public string GetText(string key) => ActiveText(key) ?? defaults.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// A JSON null counts as absent, so the default applies.
    /// </summary>
    private string? ActiveText(string key) =>
        active.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;
}
