/*
 * Builds the node trees of the chain's windows and attaches each window with its fields filled.
 * The two coin offers share MovesOfferPanel and differ in scene and second button, both video
 * rungs come from Ladder, and the paid pack has its own layout. Footer buttons stand in the order
 * they are created, so moving a line can move a button.
 */
namespace Q.Framework.MatchGame;

/// <summary>The templates of the out-of-moves chain.</summary>
public static class OutOfMovesWindows
{
    public static AddStepCountWindow AddStepCount(Palette palette)
    {
        var panel = new MovesOfferPanel(palette, OutOfMovesScenes.Adrift);
        // Initializers run from top to bottom, so buyButton enters the footer first and the coin
        // button stands to its right.
        return panel.Popup.Attach(new AddStepCountWindow
        {
            panel = panel,
            buyButton = panel.Popup.Footer.Button(ButtonStyle.Secondary, 240),
            addStepButton = panel.CoinButton(),
        });
    }

    public static NotStepWindow NotStep(Palette palette)
    {
        var panel = new MovesOfferPanel(palette, OutOfMovesScenes.Cinema);
        // Created ahead of the initializer because two fields need it, the button and the tag
        // placed on it.
        var video = panel.Popup.Footer.VideoButton(256);
        return panel.Popup.Attach(new NotStepWindow
        {
            panel = panel,
            videoButton = video,
            AddStepVideoTipText = video.Node.Tag(Tint.Purple, 264, y: 72),
            addStepButton = panel.CoinButton(),
        });
    }

    /// <summary>
    /// With videosWatched at 1, the first bale is ticked and carries the dog, and the second
    /// beckons. Keep it equal to the number that the view model passes to its base, which decides
    /// the moves given.
    /// </summary>
    public static TWindow Ladder<TWindow, TViewModel>(Palette palette, int videosWatched)
        where TWindow : VideoLadderWindow<TViewModel>, new()
        where TViewModel : VideoLadderViewModel
    {
        var popup = Kit.Popup(palette, MovesOfferPanel.PopupHeight, y: 20);
        // The corner button is hidden because leaving a rung means playing on, through closeBtn in
        // the footer.
        popup.CloseButton.Node.Active = false;
        OutOfMovesScenes.HayStair(popup.Body.Child("scene", 0, MovesOfferPanel.SceneY), palette, videosWatched);
        return popup.Attach(new TWindow
        {
            hardLevelText = popup.Title,
            addStepTipText = MovesOfferPanel.Tip(popup.Body),
            closeBtn = popup.Footer.Button(ButtonStyle.Primary, 250),
            videoButton = popup.Footer.VideoButton(250),
            peek = BoardPeek.AddTo(popup),
        });
    }

    public static NotGiveUpGiftWindow NotGiveUpGift()
    {
        var popup = Kit.Popup(new Palette(Tint.Orange, Tint.Red), height: 820);
        var scene = popup.Body.Child("scene", 0, 192);
        // The pack pictures hang on this node and so sway with the lifebuoy. Their order answers
        // to CurShowGiftIndex, with 0 for the first.
        var cargo = OutOfMovesScenes.Rescue(scene);
        var shelf = popup.Body.Inset(520, 210, y: -66).Row(496, 200, spacing: 6, y: 10);
        return popup.Attach(new NotGiveUpGiftWindow
        {
            titleText = popup.Title,
            ClosePanelBtn = popup.CloseButton,
            giftGos = Array.ConvertAll(
                ["shop/open_gift", "shop/basket", "shop/sack", "shop/chest"], art => cargo.Icon(art, 190).Node),
            addStepIconGos = scene.Child("moves", 156, 4).Pulsing().MovesBadges(160),
            goods = shelf.Add(new ListView { content = shelf, itemTemplate = KnapsackItemViewTemplate.Build }),
            ContinueBtn = popup.Footer.Button(ButtonStyle.Primary),
        });
    }
}
