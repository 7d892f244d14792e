/*
 * Carries one text in ten languages as a record of strings and picks one of them on request.
 * DeviceScreen.Say passes in the language it asks for on each call.
 */
namespace Tallowmere.Device;

/// <summary>One text in the game's ten languages.</summary>
internal sealed record DeviceText(
    string En, string ChSi, string ChTr, string Jp, string De, string Ru, string Fr, string Kr, string Ita, string Es)
{
    /// <summary>
    /// Plain Chinese counts as simplified, and a language without a wording here, such as Polish,
    /// gets English.
    /// </summary>
    public string In(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => ChSi,
        SystemLanguage.ChineseTraditional => ChTr,
        SystemLanguage.Japanese => Jp,
        SystemLanguage.German => De,
        SystemLanguage.Russian => Ru,
        SystemLanguage.French => Fr,
        SystemLanguage.Korean => Kr,
        SystemLanguage.Italian => Ita,
        SystemLanguage.Spanish => Es,
        _ => En,
    };
}
