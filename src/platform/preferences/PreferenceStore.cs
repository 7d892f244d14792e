using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tallowmere.Platform;

/// <summary>Typed access to one store. A write is visible at once and is saved with the rest of its frame.</summary>
public sealed class PreferenceStore
{
    private const string SetAsideSuffix = ".unreadable";

    private static readonly JsonSerializerOptions ObjectForm = new() { IncludeFields = true };

    private readonly PreferenceDatabase database;
    private readonly string name;

    internal PreferenceStore(PreferenceDatabase database, string name)
    {
        this.database = database;
        this.name = name;
    }

    public bool Contains(string key) => Find(key) is not null;

    public string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public bool GetBool(string key, bool fallback = false) => Read(key, fallback, text => text == "1");

    public int GetInt(string key, int fallback = 0) => Read(key, fallback, ParseNumber<int>);

    public long GetLong(string key, long fallback = 0) => Read(key, fallback, ParseNumber<long>);

    public T? GetObject<T>(string key) => Read(key, default, text => JsonSerializer.Deserialize<T>(text, ObjectForm));

    /// <summary>Reads by a contract compiled ahead, which must describe the same members as the fields-included form.</summary>
    public T? GetObject<T>(string key, JsonTypeInfo<T> contract) =>
        Read(key, default, text => JsonSerializer.Deserialize(text, contract));

    public void SetString(string key, string value) => database.Put(new(name, key), value);

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetObject<T>(string key, T value) => SetString(key, JsonSerializer.Serialize(value, ObjectForm));

    public void SetObject<T>(string key, T value, JsonTypeInfo<T> contract) =>
        SetString(key, JsonSerializer.Serialize(value, contract));

    public void Remove(string key) => database.Remove(new(name, key));

    /// <summary>Removes every key of this store.</summary>
    public void Delete() => database.RemoveStore(name);

    /// <summary>Moves a value that cannot be read to a spare key, where no later write replaces it.</summary>
    public void SetAside(string key, Exception cause)
    {
        var spare = key + SetAsideSuffix;
        while (Contains(spare))
        {
            spare += "+";
        }

        SetString(spare, GetString(key));
        Remove(key);
        database.NoteSetAside(new(name, key));
        Log.Error($"The stored value of {key} cannot be read; it is kept as {spare}", cause);
    }

    /// <summary>The keys whose values were set aside since the last call, as unreadable here or undecryptable on disk.</summary>
    public List<string> TakeSetAside() => database.TakeSetAside(name).ConvertAll(key => key.Key);

    private static T ParseNumber<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private string? Find(string key) => database.Find(new(name, key));

    private T Read<T>(string key, T fallback, Func<string, T> parse)
    {
        try
        {
            return Find(key) is { } text ? parse(text) : fallback;
        }
        catch (Exception cause) when (cause is FormatException or OverflowException or JsonException)
        {
            SetAside(key, cause);
            return fallback;
        }
    }
}
