namespace Q.Framework.MatchGame;

/// <summary>Every text in the ten languages, gathered from one file per feature.</summary>
public sealed class LanguageData : ConfigureDataBase<LanguageData.Item>
{
    public sealed class Item : ConfigureParser
    {
        public string en { get; init; } = "";

        public string chSi { get; init; } = "";

        public string chTr { get; init; } = "";

        public string jp { get; init; } = "";

        public string de { get; init; } = "";

        public string ru { get; init; } = "";

        public string fr { get; init; } = "";

        public string kr { get; init; } = "";

        public string ita { get; init; } = "";

        public string es { get; init; } = "";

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
