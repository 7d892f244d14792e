using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>What the foundation keeps in the player's settings: sound, language and its own small records.</summary>
public interface ISettingsStore
{
    bool GetMusicState();

    void SetMusicState(bool value);

    bool GetSoundState();

    void SetSoundState(bool value);

    int GetCurLanguage();

    void SetCurLanguage(int value);

    bool HadSetLanguage();

    void SetHadSetLanguageState(bool value);

    T? GetObject<T>(string key, JsonTypeInfo<T> contract);

    void SetObject<T>(string key, T value, JsonTypeInfo<T> contract);
}
