namespace Q.Framework.MatchGame;

/// <summary>The templates of the out-of-moves chain.</summary>
public static class OutOfMovesWindows
{
    private const float RungPitch = 170;

    public static AddStepCountWindow AddStepCount(Palette palette)
    {
        var panel = new MovesOfferPanel(palette);
        return panel.Popup.Attach(new AddStepCountWindow
        {
            panel = panel,
            buyButton = panel.Popup.Footer.Button(ButtonStyle.Secondary, 240),
            addStepButton = panel.CoinButton(),
        });
    }

    public static NotStepWindow NotStep(Palette palette)
    {
        var panel = new MovesOfferPanel(palette);
        var video = panel.Popup.Footer.Button(ButtonStyle.Video, 240);
        return panel.Popup.Attach(new NotStepWindow
        {
            panel = panel,
            videoButton = video,
            AddStepVideoTipText = video.Node.Tag(Tint.Purple, 230, y: 66),
            addStepButton = panel.CoinButton(),
        });
    }

    /// <summary>Three rising steps with their moves: the one reached is ticked, and the next one beckons.</summary>
    public static TWindow Ladder<TWindow, TViewModel>(Palette palette, int videosWatched)
        where TWindow : VideoLadderWindow<TViewModel>, new()
        where TViewModel : VideoLadderViewModel
    {
        var popup = Kit.Popup(palette, height: 800, y: 20);
        popup.CloseButton.Node.Active = false;
        popup.Body.Rays(300, (videosWatched - 1) * RungPitch, 126 + videosWatched * 56);
        foreach (var (rung, moves) in MatchGameConst.AddStepWatchVideo.Index())
        {
            var height = 80 + rung * 56;
            var tint = rung < videosWatched ? Tint.Green : Tint.Blue;
            var step = popup.Body.Plate(tint, 164, height, (rung - 1) * RungPitch, height / 2 - 10);
            step.Icon(rung < videosWatched ? "ui/tick" : "ui/icon_video", 54, y: 4);
            var badge = step.Child("moves", 0, height / 2 + 56);
            badge.MovesBadge(124).Text = $"+{moves}";
            if (rung == videosWatched)
            {
                badge.Pulsing(1.12f);
            }
        }

        return popup.Attach(new TWindow
        {
            hardLevelText = popup.Title,
            addStepTipText = popup.Body.Inset(512, 140, y: -104).BodyText(30, 480, 120),
            closeBtn = popup.Footer.Button(ButtonStyle.Primary, 250),
            videoButton = popup.Footer.Button(ButtonStyle.Video, 250),
            peek = BoardPeek.AddTo(popup),
        });
    }

    public static NotGiveUpGiftWindow NotGiveUpGift()
    {
        var popup = Kit.Popup(new Palette(Tint.Orange, Tint.Red), height: 800);
        var stand = popup.Body.Showcase(null, 240, -96, 178).Node;
        var shelf = popup.Body.Inset(520, 190, y: -72).Row(496, 200, spacing: 6);
        return popup.Attach(new NotGiveUpGiftWindow
        {
            titleText = popup.Title,
            ClosePanelBtn = popup.CloseButton,
            giftGos = Array.ConvertAll(
                ["shop/open_gift", "shop/basket", "shop/sack", "shop/chest"], art => stand.Icon(art, 240).Node),
            addStepText = popup.Body.Child("moves", 146, 166).Pulsing().MovesBadge(170),
            goods = shelf.Add(new ListView { content = shelf, itemTemplate = KnapsackItemViewTemplate.Build }),
            ContinueBtn = popup.Footer.Button(ButtonStyle.Primary),
        });
    }
}
