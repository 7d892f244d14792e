/*
 * Builds the logo picker: a grid with one toggle per logo, handed to TeamSelectLogoWindow in
 * order.
 */
namespace Q.Framework.MatchGame;

/// <summary>Twelve shields on cards, four to a row.</summary>
public static class TeamSelectLogoWindowTemplate
{
    private const int PerRow = 4;
    private const float Card = 130;

    public static TeamSelectLogoWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 700, width: TeamWindowTemplate.Width);
        // Each cell takes 130 plus a gap of 14, so the grid is 576 wide and 432 high, with room
        // for three rows of four.
        var grid = popup.Body.Grid(PerRow, PerRow * (Card + 14), 3 * (Card + 14), 14, y: -20);
        var toggles = new Toggle[TeamLogo.Count];
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i] = grid.Choice(Card, Card);
            // Toggle i shows logo TeamLogoMinIndex + i, the same sum the view model uses to turn
            // an index back into a logo number.
            toggles[i].Node.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex + i), 110);
        }

        return popup.Attach(
            new TeamSelectLogoWindow { titleText = popup.Title, closeBtn = popup.CloseButton, logoToggles = toggles });
    }
}
