/*
 * Builds the rating popup and passes its parts to a RateWindow.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog among hearts, hoping for the five stars below.</summary>
public static class RateWindowTemplate
{
    public static RateWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 800);
        popup.Body.Showcase("launch/dog_head#open", 230, y: 200);
        popup.Body.Icon("items/life", 70, x: -170, y: 250).Node.Turned(14).Pulsing(1.15f);
        popup.Body.Icon("items/life", 56, x: 170, y: 210).Node.Turned(-14).Pulsing(1.15f, 0.9f);
        var row = popup.Body.Inset(520, 130, y: -112);
        // The offsets run -196, -98, 0, 98, 196. The 2 centres exactly five stars, so it must
        // change along with MAX_SCORE.
        Node[] stars = [.. Enumerable.Range(0, RateViewModel.MAX_SCORE).Select(index => row.Star(98, x: (index - 2) * 98))];
        // Each button sits on its star's parent, because RateWindow switches the star itself off
        // and an unlit star must still take clicks.
        return popup.Attach(new RateWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = popup.Body.BodyText(30, 500, 120, y: 26),
            starSelectGo = stars,
            starBtns = Array.ConvertAll(stars, star => star.Parent!.Add(new Button())),
            rateBtn = popup.Footer.Button(ButtonStyle.Primary),
        });
    }
}
