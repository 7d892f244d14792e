/*
 * Builds the team form pop-up from the same line helpers that the create panel uses, so a change
 * to one of those helpers alters both forms. Build places the lines from top to bottom by their y,
 * adds the save button to the footer, and hands the controls to a new TeamEditorWindow, which
 * binds them.
 */
namespace Q.Framework.MatchGame;

/// <summary>The create panel's form in a pop-up, with the name fixed and a save button.</summary>
public static class TeamEditorWindowTemplate
{
    private const int NameId = 2152;
    private const int DescribeId = 2155;
    private const int DescribePlaceholderId = 2160;
    private const int SaveId = 2352;

    public static TeamEditorWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 1000, width: TeamWindowTemplate.Width, y: 0);
        var form = popup.Body.Inset(600, 720, y: 60);
        var (logo, change) = TeamWindowTemplate.LogoLine(form, 260);
        TeamWindowTemplate.Title(form, NameId, 150);
        // A label takes the place of the create panel's field, since the name is not edited here.
        // Markup is off so that a name typed by a player shows as it was written.
        var name = form.OutlinedText(32, 330, x: 110, y: 150, tint: Tint.Teal);
        name.Markup = false;
        var describe =
            TeamWindowTemplate.FieldLine(form, DescribeId, 20, TeamViewModel.DescriptionMaxLength, DescribePlaceholderId);
        var (type, typeText) = TeamWindowTemplate.TypeLine(form, -120);
        var (reduce, value, add) = TeamWindowTemplate.MinLevelLine(form, -250);
        var save = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        save.Caption.Localized(SaveId);
        return popup.Attach(new TeamEditorWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            logoSprite = logo,
            logoButton = change,
            teamName = name,
            teamDescribeInput = describe,
            teamMinLevelText = value,
            reduceMinLevelButton = reduce,
            addMinLevelButton = add,
            teamTypeText = typeText,
            teamTypeChangeButton = type,
            saveButton = save,
        });
    }
}
