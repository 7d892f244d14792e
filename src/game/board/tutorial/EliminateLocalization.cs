/*
 * Keeps hint texts in a map keyed by language and text key. ParseLanguageJson replaces the whole
 * map, while SetLanguage only changes which entries GetValue reads, so a language switch needs no
 * new parse. A text that is missing in the wanted language reads as an empty string, with no
 * fallback to another language.
 */
using System.Text.Json;

namespace EliminateModule;

/// <summary>The hint texts of a level's tutorial.</summary>
public sealed class EliminateLocalization
{
    private readonly Dictionary<(SystemLanguage Language, string Key), string> localizationInfoMap = [];
    private SystemLanguage language = SystemLanguage.English;

    public void SetLanguage(SystemLanguage value) => language = value;

    public void ClearLanguageInfoMap() => localizationInfoMap.Clear();

    public string GetValue(string key) => GetValueByLanguage(language, key);

    public string GetValueByLanguage(SystemLanguage wanted, string key) =>
        localizationInfoMap.GetValueOrDefault((wanted, key), "");

    /// <summary>Reads a table of texts whose values are themselves tables of languages.</summary>
    /// <exception cref="JsonException">The text is no such table.</exception>
    public void ParseLanguageJson(string? json)
    {
        ClearLanguageInfoMap();
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("找不到关卡提示本地化语言配置json文件");
            return;
        }

        foreach (var text in Entries(json).Where(text => !string.IsNullOrEmpty(text.value)))
        {
            // The value of an outer entry is itself JSON text, so it goes through the same reader
            // again; if that throws, the texts of earlier entries stay in the map.
            foreach (var translation in Entries(text.value))
            {
                // A key that does not parse as a SystemLanguage, with matching case, is skipped
                // without a log; a repeated language and key overwrites the earlier text.
                if (Enum.TryParse(translation.key, out SystemLanguage itsLanguage))
                {
                    localizationInfoMap[(itsLanguage, text.key)] = translation.value ?? "";
                }
            }
        }
    }

    private static LocalizationInfo[] Entries(string json)
    {
        var entries = EliminateUtility.FromJson<JsonArray<LocalizationInfo>>(json)?.datas ?? [];
        return entries.Any(entry => entry is null) ? throw new JsonException("A hint table has an empty entry.") : entries;
    }
}
