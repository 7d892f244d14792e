/*
 * Holds a row of text for each id, with one string per supported language, and picks the string
 * for a given language. LanguageService fetches the row by id and passes its current language to
 * In.
 */
namespace Q.Framework.MatchGame;

/// <summary>Every text in the ten languages, gathered from one file per feature.</summary>
public sealed class LanguageData : ConfigureDataBase<LanguageData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public string en { get; set; } = "";

        public string chSi { get; set; } = "";

        public string chTr { get; set; } = "";

        public string jp { get; set; } = "";

        public string de { get; set; } = "";

        public string ru { get; set; } = "";

        public string fr { get; set; } = "";

        public string kr { get; set; } = "";

        public string ita { get; set; } = "";

        public string es { get; set; } = "";

        /// <summary>
        /// A language without a case of its own, such as Portuguese, reads en. The column's content
        /// is not checked, so an untranslated one is returned as it stands.
        /// </summary>
        public string In(SystemLanguage language) => language switch
        {
            SystemLanguage.ChineseSimplified => chSi,
            SystemLanguage.ChineseTraditional => chTr,
            SystemLanguage.Japanese => jp,
            SystemLanguage.German => de,
            SystemLanguage.Russian => ru,
            SystemLanguage.French => fr,
            SystemLanguage.Korean => kr,
            SystemLanguage.Italian => ita,
            SystemLanguage.Spanish => es,
            _ => en,
        };
    }
}
