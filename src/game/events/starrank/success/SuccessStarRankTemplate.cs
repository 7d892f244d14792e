namespace Q.Framework.MatchGame;

/// <summary>
/// The star strip across the top of the success window: the competition's title between its emblems, and the standings
/// as a row of cards, with one more card to float over them. The festival's look is the sea's blue with shells.
/// </summary>
public static class SuccessStarRankTemplate
{
    /// <summary>The band's middle, down from the screen's top edge.</summary>
    private const float FromTop = 120;

    /// <summary>How far above its place the band waits to slide in.</summary>
    private const float Travel = 320;

    private const float BandWidth = 708;
    private const float BandHeight = 300;

    /// <summary>The band runs on above the screen, so that only its lower edge shows.</summary>
    private const float BandY = 30;

    private const float TitleY = 88;
    private const float ListY = -28;
    private const float ListWidth = 690;
    private const float ListHeight = 196;

    public static SuccessStarRankStrip Build(Node root)
    {
        var strip = root.Child("starRank").Hidden();
        var end = strip.Child("end", 0, Screen.Height / 2 - FromTop);
        var start = strip.Child("start", 0, end.Y + Travel);
        var band = strip.Child("band", 0, end.Y);
        var (evening, _) = Background(band, StarRankLook.Stars);
        var (festival, festivalTitle) = Background(band, StarRankLook.Festival);
        var list = band.Child("list", 0, ListY).Sized(ListWidth, ListHeight)
            .Recycling(() => SuccessStarRankItemTemplate.Build(SuccessStarRankPart.ItemSize).Node, horizontal: true);
        var floating = SuccessStarRankItemTemplate.Build(SuccessStarRankPart.ItemSize);
        band.Adopt(floating.Node).Position = new Vector2(0, ListY);
        floating.Hide();
        var move = strip.Add(new SuccessStarRankMoveEntry { moveTrans = band, startPosition = start, endPosition = end });
        return new SuccessStarRankStrip(strip, [evening, festival], festivalTitle, list, move, floating);
    }

    /// <summary>One look's band with its title, which the evening's look keeps and the festival's is given.</summary>
    private static (Node Group, Label Title) Background(Node band, StarRankLook look)
    {
        var group = band.Child(look.IsFestival ? "festival" : "evening");
        group.Sliced(look.Palette.Frame.Of("ui/frame"), BandWidth, BandHeight, y: BandY);
        group.Icon(look.Emblem, 50, x: -236, y: TitleY);
        group.Icon(look.Emblem, 50, x: 236, y: TitleY);
        var title = group.OutlinedText(32, 400, y: TitleY + 2, tint: look.Accent);
        if (!look.IsFestival)
        {
            title.Localized(StarRankTexts.Title);
        }

        return (group, title);
    }
}
