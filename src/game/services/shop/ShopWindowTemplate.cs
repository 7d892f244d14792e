/*
 * Builds the shop window's node tree: wall, scrolling list, awning, top bar, title and close
 * button. The features' cards go into the list here, while the packs' rows are made later from the
 * item template.
 */
namespace Q.Framework.MatchGame;

/// <summary>A market stall: packs scroll along a plank wall under a striped awning.</summary>
public static class ShopWindowTemplate
{
    private const float ListTop = 190;

    public static ShopWindow Build()
    {
        var (root, content) = Kit.Page();
        content.Picture("shop/wall");

        // Moving the centre down by 95 and cutting the height by 190 leaves the bottom edge at the
        // screen's and the top edge 190 below it.
        var list = content.Child("packs", 0, -ListTop / 2).Sized(Screen.Width, Screen.Height - ListTop).Scrolling(spacing: 14);
        list.Content.Get<Layout>()!.Padding = new Insets(0, 84, 0, 30);
        // A feature without a shop card gives null, which OfType drops.
        var cards = GameFeatures.All.Select(feature => feature.ShopCard?.Invoke()).OfType<ShopCard>().ToArray();
        // Must come before any pack is built, as ShopCard.AddTo asks.
        Array.ForEach(cards, card => card.AddTo(list.Content));

        content.Picture("shop/awning", y: 482).Node.Add(new HitArea());
        return root.Add(new ShopWindow
        {
            topView = MainMenuTopTemplate.AddTo(content, withButtons: false),
            listView = list.Node.Add(new ListView { content = list.Content, itemTemplate = ShopItemViewTemplate.Build }),
            scrollArea = list,
            titleText = content.Plate(Tint.Orange, 340, 104, y: 462).OutlinedText(50, 290, y: 7, tint: Tint.Orange),
            closeButton = content.RoundButton("ui/icon_close", Tint.Teal, 84, x: 304, y: 462),
            cards = cards,
        });
    }
}
