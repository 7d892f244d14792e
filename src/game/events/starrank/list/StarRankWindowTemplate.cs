/*
 * Builds the ordinary list window for the given look, which supplies the palette, emblem, point
 * picture and accent, and takes the list well and pinned row from the shared parts.
 */
namespace Q.Framework.MatchGame;

/// <summary>The list under the competition's cup (the festival's shell), with the time left and the player's place.</summary>
public static class StarRankWindowTemplate
{
    private const float Height = 1090;
    /// <summary>
    /// Puts the 64 wide info button between the countdown, which ends at -35, and the place plate,
    /// which starts at 95.
    /// </summary>
    private const float RulesX = 30;

    public static StarRankWindow Build(StarRankLook look)
    {
        var popup = Kit.Popup(look.Palette, Height, width: 660, y: -40);
        StarRankWindowParts.Emblem(popup, look, Height);
        var countdown = popup.Body.Counter("ui/clock", 250, x: -160, y: 410);
        var place = popup.Body.Plate(look.Accent, 170, 64, x: 180, y: 410);
        place.Icon(look.PointArt, 44, x: -62);
        var rankNo = place.OutlinedText(32, 110, x: 22, y: 2, tint: look.Accent);
        // The row size must be the one the view model's list reports, or drawn rows and scroll
        // steps would differ.
        var (list, pinned) = StarRankWindowParts.List(popup.Body, StarRankViewModel.RowSize, look, 800, -44);
        var rules = popup.Body.RoundButton("ui/icon_info", Tint.Blue, 64, x: RulesX, y: 410);
        return popup.Attach(new StarRankWindow
        {
            titleText = popup.Title,
            countdownText = countdown,
            myRankNoText = rankNo,
            closeBtn = popup.CloseButton,
            ruleBtn = rules,
            listView = list,
            myRankingItem = pinned,
        });
    }
}
