/*
 * Gives the game one named key-value store for its settings and saved records, and passes typed
 * reads and writes straight on to it. Init belongs at start-up: it marks the instance as
 * initialised, then has DailyReset turn music and sound on if the store carries no first-login
 * mark. The two guards differ in reach, since isInit lasts as long as the object and the mark as
 * long as the stored data.
 */
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>The durable local store of the saved records and the settings.</summary>
public sealed partial class PlayerPrefService : ISettingsStore
{
    /// <summary>
    /// Values are looked up under the store name they were written with, so changing this leaves
    /// the existing saves behind.
    /// </summary>
    private const string StoreName = "kpt@5";
    private const string FirstLoginKey = "FirstLoginMarked";

    private bool isInit;

    public PreferenceStore UserPrefs { get; } = Preferences.Named(StoreName);

    /// <summary>The file of the stores could not be read at this start, so this store began empty.</summary>
    public bool IsFileSetAside => Preferences.Database.IsFileSetAside;

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            DailyReset();
        }
    }

    public bool ContainsKey(string key) => UserPrefs.Contains(key);

    public bool GetBool(string key) => UserPrefs.GetBool(key);
    public void SetBool(string key, bool value) => UserPrefs.SetBool(key, value);

    public int GetInt(string key) => UserPrefs.GetInt(key);
    public void SetInt(string key, int value) => UserPrefs.SetInt(key, value);

    public long GetLong(string key, long defaultValue) => UserPrefs.GetLong(key, defaultValue);
    public void SetLong(string key, long value) => UserPrefs.SetLong(key, value);

    public string GetString(string key) => UserPrefs.GetString(key);
    public void SetString(string key, string value) => UserPrefs.SetString(key, value);

    public T? GetObject<T>(string key) => UserPrefs.GetObject<T>(key);
    public void SetObject<T>(string key, T value) => UserPrefs.SetObject(key, value);

    public T? GetObject<T>(string key, JsonTypeInfo<T> contract) => UserPrefs.GetObject(key, contract);
    public void SetObject<T>(string key, T value, JsonTypeInfo<T> contract) => UserPrefs.SetObject(key, value, contract);

    internal void SetAsidePreKnapsackData(Exception cause) => UserPrefs.SetAside(PreKnapsackKey, cause);

    /// <summary>Acts once for each fresh store, whatever its name suggests.</summary>
    private void DailyReset()
    {
        if (!GetBool(FirstLoginKey))
        {
            SetMusicState(true);
            SetSoundState(true);
            // The mark is written last, so if writing a default throws, the next start applies
            // both again.
            SetBool(FirstLoginKey, true);
        }
    }
}
