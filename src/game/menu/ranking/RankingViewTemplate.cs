/*
 * Builds the ranking window as a popup with a picture of the fair on top, a sunken list below it
 * and a login button in the footer. Build makes the nodes first and then hands them to a
 * RankingView, which receives them ready-made. Row makes one player's line and serves twice: as
 * the factory of the recycling list and for the single pinned row.
 */
namespace Q.Framework.MatchGame;

/// <summary>The village's trophy under bunting, over the list of players.</summary>
public static class RankingViewTemplate
{
    private const int LevelId = 9300;

    /// <summary>
    /// The order counts: rankNums keeps it, so index 0 is the first medal. The three pictures and
    /// the rank number share x -236 and overlap unless the others are hidden.
    /// </summary>
    private static readonly string[] Medals = ["ranking/medal#yellow,1", "ranking/medal#grey,2", "ranking/medal#orange,3"];

    public static RankingView Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 1130, width: 680, y: 0);
        var fair = popup.Body.Picture("ranking/fair", y: 396).Node;
        fair.Picture("ranking/trophy", y: -4).Node.Pulsing(1.04f, 2);
        fair.Sparkles(260, 130);

        var well = popup.Body.Inset(600, 664, y: -42);
        var list = well.Child("list").Sized(RankingViewModel.RowSize.X, 648).Recycling(() => Row().Node);
        var pinned = Row();
        // The pinned row starts hidden. Its plates are 128 high, so at -268 they reach down to
        // -332, the lower edge of the 664 high well.
        well.Adopt(pinned.Node.Hidden()).Y = -268;

        var logIn = popup.Footer.Button(ButtonStyle.Neutral, 380, 96);
        popup.Footer.Y = 72;
        var tip = popup.Body.Bubble(480, 110, y: -320).Hidden();
        return popup.Attach(new RankingView
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            listView = list,
            myRankingItem = pinned,
            loadingGo = well.Spinner(),
            facebookBtn = logIn,
            facebookBtnText = logIn.Caption,
            facebookTipGo = tip,
            facebookTipText = tip.BodyText(24, 440, 80, y: 5),
        });
    }

    private static RankingItem Row()
    {
        var row = new Node(nameof(RankingItem)) { Size = RankingViewModel.RowSize };
        var other = row.Plate(Tint.Cream, 576, 128);
        var own = row.Plate(Tint.Yellow, 576, 128);
        var name = row.PlainText(30, 250, x: 42, y: 6).Aligned(Anchors.Left);
        // A name is shown letter for letter, so tags typed into it do not format the row.
        name.Markup = false;
        var shield = row.Picture("ranking/shield", 224, 4).Node;
        shield.OutlinedText(17, 76, y: 27, tint: Tint.Teal).Localized(LevelId);
        return row.Add(new RankingItem
        {
            otherPlayerBg = other,
            selfPlayerBg = own,
            rankNums = Array.ConvertAll(Medals, medal => row.Picture(medal, -236, 5).Node),
            RankNumText = row.OutlinedText(36, 84, x: -236, y: 6, tint: Tint.Cream),
            headImg = row.Icon(null, 98, x: -143, y: 5),
            NameText = name,
            LevelNumText = shield.OutlinedText(32, 78, y: -3, tint: Tint.Teal),
        });
    }
}
