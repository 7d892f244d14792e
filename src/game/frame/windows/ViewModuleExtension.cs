namespace Q.Framework.MatchGame;

/// <summary>Localised texts for view models, components and templates.</summary>
public static class ViewModuleExtension
{
    public static string GetLocalText(this ObservableObject _, int id) => FrameServices.LanguageService.GetLocalText(id);

    public static string GetLocalText(this Component _, int id) => FrameServices.LanguageService.GetLocalText(id);

    /// <summary>Gives a label a fixed text that follows the language, with no view model.</summary>
    public static Label Localized(this Label label, int id)
    {
        label.Node.Add(new LocalizedText(label, id));
        return label;
    }
}
