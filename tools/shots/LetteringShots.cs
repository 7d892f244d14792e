/*
 * Draws one page that shows each sample text twice, as a large outlined label on a green plate and
 * as small body text beside it. Take runs on a bare host without a game, lays out a row per
 * sample, steps once and snaps.
 */
namespace Tallowmere.Tools;

/// <summary>A specimen of what labels can do, in each script that the game is written in.</summary>
internal static class LetteringShots
{
    /// <summary>
    /// The order here is the order down the page. The long German word has no spaces to wrap at,
    /// and the second sample carries colour markup.
    /// </summary>
    private static readonly string[] Samples =
    [
        "Level 12 ∞",
        "Tap <color=#ffe45c>two or more</color> tiles of one colour to blast them away!",
        "Geschwindigkeitsüberschreitungsbelohnung",
        "Собери все звёзды, чтобы открыть сундук",
        "点击两个或更多相同颜色的方块，就能把它们全部消除。",
        "同じ色のブロックを２つ以上タップして、ぜんぶ消しましょう！",
        "같은 색 블록을 두 개 이상 눌러 터뜨리세요!",
    ];

    public static void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var page = Stage.Root.Child("page").Add(new Canvas()).Node;
        page.Child().Filling().Add(new Image { Sprite = Sprite.White, Color = Color.Hex("#ffe9c4") });
        foreach (var (row, text) in Samples.Index())
        {
            // Rows are 180 apart and boxes 150 high, which leaves gaps of 30. Seven samples run
            // from 540 down to -540; an eighth would land at -720.
            var y = 540 - row * 180;
            var plate = page.Child("plate", -175, y).Sized(330, 150);
            plate.Add(new Image { Sprite = Sprite.White, Color = Color.Hex("#45b934") });
            plate.Child().Filling().Add(new Label
            {
                Text = text,
                FontSize = 48,
                Wrap = true,
                OutlineColor = Color.Hex("#237526"),
                OutlineWidth = 5,
            });
            page.Child("body", 175, y).Sized(330, 150).Add(new Label
            {
                Text = text,
                FontSize = 26,
                Wrap = true,
                Align = Anchors.TopLeft,
                Color = Color.Hex("#7a481c"),
            });
        }

        host.Step();
        studio.Snap();
    }
}
