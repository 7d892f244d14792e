/*
 * Builds the video card's nodes under the shop list and returns them wired into a ShopVideoItem on
 * the outer entry. The blue plate inside the entry becomes the part that slides.
 */
namespace Q.Framework.MatchGame;

/// <summary>A blue card above the packs: a screen with a coin, the tip, and the video button or its cooldown.</summary>
public static class ShopVideoItemTemplate
{
    private const float CardWidth = 676;
    /// <summary>
    /// Shared by the video button and the cooldown tag, which lie on the same spot because only one
    /// is shown at a time.
    /// </summary>
    private const float ButtonX = 206;

    public static ShopVideoItem AddTo(Node list)
    {
        var entry = list.Child("video").Sized(CardWidth, 148);
        var card = entry.Plate(Tint.Blue, CardWidth, 148);
        card.Icon("ui/icon_video", 96, x: -262, y: 6).Node.Icon("items/coin", 48, x: 34, y: -30);
        var tip = card.OutlinedText(28, 250, x: -52, y: 4, tint: Tint.Blue).Wrapped(110);
        var video = card.Button(ButtonStyle.Video, width: 220, height: 92, x: ButtonX, y: 4);
        // Hung on the button, so hiding the button hides the count too.
        var left = video.Node.Badge(x: 100, y: 40, size: 44);
        var countdown = card.Tag(Tint.Teal, 190, x: ButtonX, y: 4);
        // Added to the tag's parent, the node used as countdownGo, so the clock is hidden along
        // with the time.
        countdown.Node.Parent!.Icon("ui/clock", 46, x: -100);
        return entry.Add(new ShopVideoItem
        {
            bgTrans = card,
            tipText = tip,
            videoButton = video,
            videoBtnText = video.Caption,
            videoNumTipGo = left.Node.Parent!,
            videoNumTipText = left,
            countdownGo = countdown.Node.Parent!,
            countdownText = countdown,
        });
    }
}
