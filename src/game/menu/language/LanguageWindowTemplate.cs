/*
 * Builds the language pop-up from the view model's Languages list, so a new entry there gets its
 * toggle without a change here.
 */
namespace Q.Framework.MatchGame;

/// <summary>A globe over two columns of languages.</summary>
public static class LanguageWindowTemplate
{
    public static LanguageWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 900);
        popup.Body.Showcase("settings/globe", 160, y: 272);
        var grid = popup.Body.Grid(2, 520, 540, spacing: 14, y: -106);
        var group = new ToggleGroup();
        return popup.Attach(new LanguageWindow
        {
            Title = popup.Title,
            CloseBtn = popup.CloseButton,
            Toggles = LanguageViewModel.Languages.ToDictionary(entry => entry.Language, entry =>
            {
                // Every toggle joins the one group created above.
                var choice = grid.Choice(246, 94, group);
                // Writes the name as it stands, with no text id, so it stays the same in every
                // language.
                choice.Node.OutlinedText(32, 214, y: 5).Saying(entry.Name);
                return choice;
            }),
        });
    }
}
