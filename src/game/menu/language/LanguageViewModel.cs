using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A choice of language takes effect at once. Closing leads back to the settings.</summary>
public sealed class LanguageViewModel : WindowViewModel
{
    private const int TitleId = 1;

    /// <summary>Each under its own name, so that a player lost in another language finds theirs.</summary>
    public static readonly (SystemLanguage Language, string Name)[] Languages =
    [
        (SystemLanguage.English, "English"),
        (SystemLanguage.German, "Deutsch"),
        (SystemLanguage.French, "Français"),
        (SystemLanguage.Spanish, "Español"),
        (SystemLanguage.Italian, "Italiano"),
        (SystemLanguage.Russian, "Русский"),
        (SystemLanguage.ChineseSimplified, "简体中文"),
        (SystemLanguage.ChineseTraditional, "繁體中文"),
        (SystemLanguage.Japanese, "日本語"),
        (SystemLanguage.Korean, "한국어"),
    ];

    private readonly LanguageService languageService = GameStart.Instance.LanguageService;

    public string Title => this.GetLocalText(TitleId);

    public SystemLanguage Chosen =>
        Languages.Any(entry => entry.Language == languageService.CurrentLanguage)
            ? languageService.CurrentLanguage
            : SystemLanguage.English;

    public ICommand CloseCommand => Click(() =>
    {
        Close();
        GameStart.Instance.UIManager.OpenSettingWindow();
    });

    /// <summary>Gets the new value of that language's toggle.</summary>
    public ICommand LanguageCommand(SystemLanguage language) => Click<bool>(isOn =>
    {
        if (isOn)
        {
            Choose(language);
        }
    });

    /// <summary>Seeing the list counts as choosing: from now on the game no longer follows the device.</summary>
    public override void Show()
    {
        base.Show();
        Choose(Chosen);
    }

    private void Choose(SystemLanguage language)
    {
        languageService.SetLanguage(language);
        languageService.MarkHadSetLanguageState();
    }
}
