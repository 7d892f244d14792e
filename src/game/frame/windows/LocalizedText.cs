/*
 * Writes the text for the id to the label when enabled, and again at each language change until
 * disabled.
 */
namespace Q.Framework.MatchGame;

/// <summary>Keeps one text on a label, in the current language.</summary>
public sealed class LocalizedText(Label label, int id) : Component
{
    private LanguageService? language;

    protected override bool Ticks => false;

    protected override void OnEnable()
    {
        // Kept so that OnDisable unsubscribes from the same service.
        language = FrameServices.LanguageService;
        language?.OnLanguageChanged += Refresh;
        Refresh(default, default);
    }

    protected override void OnDisable() => language?.OnLanguageChanged -= Refresh;

    private void Refresh(SystemLanguage old, SystemLanguage current) => label.Text = language?.GetLocalText(id) ?? "";
}
