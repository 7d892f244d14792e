/*
 * Builds the chapter page and supplies the two templates its lists repeat, Row for a chapter and
 * Tile for a level. A row carries all three looks at once, and ChapterItem switches between them
 * by binding. Title and button stand apart from the looks, so they serve whichever one is showing.
 */
namespace Q.Framework.MatchGame;

/// <summary>Rows of chapters over the village; an open one unfolds into a card of twenty tiles.</summary>
public static class ChapterViewTemplate
{
    private const float RowWidth = 660;
    private const float HeaderHeight = 108;
    private const float HeaderY = -58;

    public static ChapterView Build()
    {
        var (root, page) = Kit.Page();
        page.Picture("launch/village");
        return root.Add(new ChapterView
        {
            listView = page.Child("list", 0, -88).Sized(Screen.Width, 970).Recycling(Row),
            topView = MainMenuTopTemplate.AddTo(page, withButtons: false),
            titleText = page.Ribbon(Tint.Red, 520, y: 455),
            closeBtn = page.CloseButton(302, 586),
        });
    }

    private static Node Row()
    {
        // Starts at the closed height; the binding in ChapterItem resizes it when the chapter
        // opens. The parts are anchored to the top so that the header stays put while the row
        // grows downwards.
        var row = new Node("chapter").Sized(Screen.Width, ChapterViewModel.ClosedHeight);
        var open = row.Child("open").Anchored(Anchors.Top);
        // Five columns of 112 with four gaps of 10 take 600 of the 610 width; four rows of 104
        // with three gaps take 446 of the 450 height. A larger tile or a longer chapter would not
        // fit.
        var tiles = open.Plate(Tint.Cream, RowWidth - 16, 530, y: -325).Grid(5, 610, 450, spacing: 10, y: -16);
        open.Plate(Tint.Green, RowWidth, HeaderHeight, y: HeaderY).Icon("ui/arrow#yellow", 54, 270, 4);
        var closed = Header(row, Tint.Blue);
        // The same arrow as in the open look, turned half round to tell the two apart.
        closed.Icon("ui/arrow#yellow", 54, 270, 4).Node.Turned(180);
        var locked = Header(row, Tint.Grey);
        locked.Icon("ui/lock", 64, 270, 4);
        // Comes after the three looks, so that the title and the click area lie over them.
        var header = row.Child("header", 0, HeaderY).Sized(RowWidth, HeaderHeight).Anchored(Anchors.Top);
        return row.Add(new ChapterItem
        {
            openShowLevelsObj = open,
            closeUnLockLevelsObj = closed,
            closeLockLevelsObj = locked,
            chapterTitleText = header.OutlinedText(40, 460, y: 5),
            clickButton = header.Add(new Button()),
            listView = tiles.Add(new ListView { content = tiles, itemTemplate = Tile }),
        }).Node;
    }

    private static Node Header(Node row, Tint tint) => row.Plate(tint, RowWidth, HeaderHeight, y: HeaderY).Anchored(Anchors.Top);

    private static ChapterLevelItem Tile()
    {
        // Locked and unlocked faces share this node; the number and the button belong to the tile
        // itself and serve both.
        var tile = new Node("level").Sized(112, 104);
        var locked = tile.Sliced("ui/tile#grey", 108, 100).Node;
        locked.Icon("ui/lock", 36, y: -26);
        var unlocked = tile.Sliced("ui/tile#blue", 108, 100).Node;
        return tile.Add(new ChapterLevelItem
        {
            LockObj = locked,
            UnLockObj = unlocked,
            BrightStars = [unlocked.Star(34, -30, -24), unlocked.Star(34, 0, -27), unlocked.Star(34, 30, -24)],
            LevelNumText = tile.OutlinedText(34, 92, y: 16),
            ClickBtn = tile.Add(new Button()),
        });
    }
}
