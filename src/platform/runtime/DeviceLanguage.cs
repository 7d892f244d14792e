/*
 * Maps the shell's locale name to a SystemLanguage by lower-casing it, splitting it at its
 * separators and matching the leading parts. For Chinese the second part decides, so those arms
 * precede the bare "zh": "zh_TW.UTF-8" splits into zh, tw, utf and 8 and gives ChineseTraditional.
 * A null or unlisted locale gives Unknown.
 */
namespace Tallowmere.Platform;

/// <summary>The language that the operating system is set to.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current => Parse(Stage.Shell.Locale);

    /// <summary>Reads a locale name such as "de", "pt-BR" or "zh_TW.UTF-8".</summary>
    public static SystemLanguage Parse(string? locale) => locale?.ToLowerInvariant().Split('_', '-', '.', '@', ':') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        ["zh", "cn" or "sg" or "hans", ..] => SystemLanguage.ChineseSimplified,
        ["zh", ..] => SystemLanguage.Chinese,
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };
}
