/*
 * Checks the language table and the service that reads it: complete translations, the choice of
 * language at start, and the clean-up of single texts. The device's language is set through
 * Shell.Locale before a start or restart, and the result is read from the LanguageService of the
 * game that comes up.
 */
using static Tallowmere.Platform.SystemLanguage;

namespace Tallowmere.Game.Tests;

public class LanguageTests
{
    [Fact]
    public void Every_text_exists_in_all_ten_languages_with_the_same_placeholders()
    {
        using var game = TestGame.WithServices();
        var languages = Enum.GetValues<SystemLanguage>().Except([Chinese, Unknown]);

        var faulty =
            from row in game.Root.LanguageData
            from language in languages
            let text = row.In(language)
            where string.IsNullOrWhiteSpace(text) || !Placeholders(text).SequenceEqual(Placeholders(row.en))
            select $"{row.ID} {language}";

        Assert.Empty(game.Log.Errors);
        Assert.Empty(faulty);

        // Leaves out the closing brace, so "{0}" and "{0:N0}" both give 0. Indexes come in rising
        // order, so a translation may swap {0} and {1} but not drop one.
        static IEnumerable<int> Placeholders(string text) => Enumerable.Range(0, 5).Where(index => text.Contains($"{{{index}"));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", German)]
    [InlineData("zh-TW", ChineseSimplified)]
    [InlineData("pt-BR", English)]
    public void A_first_start_takes_the_language_of_the_device(string locale, SystemLanguage expected)
    {
        using var game = TestGame.Empty();
        game.Shell.Locale = locale;

        Assert.Equal(expected, game.Start(TestGame.ServicesOnly).Root.LanguageService.CurrentLanguage);
    }

    [Fact]
    public void The_game_follows_the_device_until_the_player_picks_a_language()
    {
        using var game = TestGame.WithServices();
        game.Shell.Locale = "ja-JP";
        var service = game.Restart().Root.LanguageService;
        List<(SystemLanguage, SystemLanguage)> changes = [];
        service.OnLanguageChanged += (from, to) => changes.Add((from, to));

        // The restart has already chosen Japanese from ja-JP, so this call changes nothing and
        // must raise no event.
        service.SetLanguage(Japanese);
        service.SetLanguage(German);
        // After this mark the restart below keeps German, although the device now says fr-FR.
        service.MarkHadSetLanguageState();
        game.Shell.Locale = "fr-FR";

        Assert.Equal([(Japanese, German)], changes);
        Assert.Equal("Willkommen!", game.Restart().Root.LanguageService.GetLocalText(101));
    }

    [Fact]
    public void A_written_line_break_becomes_a_real_one_and_an_unknown_id_is_blank()
    {
        using var game = TestGame.Empty();
        // In a raw string the JSON holds an escaped backslash, so the parsed text has a backslash
        // and an n, which the service must turn into a line break.
        Assets.Mount(MatchGameConst.Data + "LanguageData/test.json", """[{"id":-1,"en":"one\\ntwo"}]""");
        var service = game.Start(TestGame.ServicesOnly).Root.LanguageService;

        Assert.Equal("one\ntwo", service.GetLocalText(-1));
        Assert.Equal("", service.GetLocalText(-2));
    }
}
