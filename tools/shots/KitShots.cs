/*
 * Photographs the shared widgets and common windows inside one running game. Take has Sheet build
 * a popup full of widgets, adopts it into the window container over a village picture, and snaps
 * it. It then destroys the sheet and opens the confirm window, and after that the loading overlay
 * with a toast. These steps draw on the same game, so whatever one of them leaves open can show in
 * the next picture.
 */
namespace Tallowmere.Tools;

/// <summary>A sheet of the kit's pieces, and the windows that every feature shares.</summary>
internal static class KitShots
{
    /// <summary>
    /// Text ids that the language service resolves. TitleId also fills the first field's
    /// placeholder and the video button's caption, so a change here alters three widgets.
    /// </summary>
    private const int TitleId = 2401;
    private const int YesId = 2403;
    private const int NoId = 2404;
    private const int LongTextId = 102;

    public static void Take(Studio studio)
    {
        using var game = TestGame.WithServices();
        var canvas = game.Root.WindowService.WindowContainer.Node;
        canvas.Picture("launch/village");

        var sheet = canvas.Adopt(Sheet().Filling());
        game.Run(1);
        studio.Snap("pieces");
        sheet.Destroy();

        var longText = game.Root.LanguageService.GetLocalText(LongTextId);
        game.Root.UIManager.OpenRecogniseWindow(longText, null);
        game.Run(1);
        studio.Snap("confirm");

        // No call closes the confirm window first, so the overlay and the toast come up on top of
        // that state.
        game.Root.LoadingService.OpenLoadingWindow(isShowMask: true, isDelayHide: true);
        TipsToast.Show(longText, duration: 2);
        // One second into a two-second toast, so the picture falls inside its time on screen.
        game.Run(1);
        studio.Snap("overlay-toast");
    }

    private static Node Sheet()
    {
        var popup = Kit.Popup(Palette.Hard, height: 1180, width: 680, y: 12);
        var body = popup.Body;
        popup.Title.Localized(TitleId);
        body.Star(110, -190, 420, turn: 14);
        // An inactive star beside an active one puts both looks in one picture, as the two
        // switches below do with on and off.
        body.Star(130, -80, 435).Active = false;
        body.Showcase("items/gift", 140, 150, 420);

        var cells = body.Inset(580, 170, y: 255).Row(560, 150, spacing: 14);
        cells.RewardCell("items/coins").Amount.Saying("2500");
        cells.RewardCell("items/life_infinite").Amount.Saying("30m");
        cells.TileButton("items/hammer", Tint.Blue, 120).Node.Badge(48, -44).Saying("12");
        cells.TileButton("ui/lock", Tint.Grey);

        body.Bar(300, x: -140, y: 130).FillAmount = 0.6f;
        body.Counter("items/coin", 200, 170, 130).Saying("12840");
        var toggles = body.Row(580, 90, spacing: 14, y: 50);
        toggles.Switch().IsOn = true;
        toggles.Switch();
        toggles.CheckBox().IsOn = true;
        toggles.RoundButton("ui/icon_gear", Tint.Blue);
        toggles.Tag(Tint.Orange, 120).Saying("14:59");

        body.Field(280, x: -150, y: -45).Placeholder.Localized(TitleId);
        body.Field(280, x: 150, y: -45).Text = "Biscuit";
        body.Bubble(290, 130, -145, -165).BodyText(24, 260, 100, y: 5).Localized(LongTextId);
        var choice = body.Choice(270, 96, x: 150, y: -165);
        choice.IsOn = true;
        choice.Node.OutlinedText(32, 230, y: 5).Localized(YesId);

        body.Button(ButtonStyle.Video, 290, x: -145, y: -325).Caption.Localized(TitleId);
        body.Button(ButtonStyle.Secondary, 240, 90, 150, -325).WithIcon("items/coin").Caption.Saying("900");
        popup.Footer.Button(ButtonStyle.Danger, 240).Caption.Localized(NoId);
        popup.Footer.Button(ButtonStyle.Primary).Caption.Localized(YesId);
        return popup.Root;
    }
}
